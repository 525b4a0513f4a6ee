using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using PhysicsApi = Veldaro.Engine.Physics.Physics;

namespace Veldaro.Engine.Tests.Physics;

public class StepAllocationTests
{
    /// <summary>
    /// A herd walking over a slope as the game poses it every step (a body box and a head sphere on each, tilt frozen),
    /// with rays cast between the steps: once warm, the steps and the rays allocate nothing, however far the walk goes.
    /// </summary>
    [Fact]
    public void AWalkingHerdAndRaysBetweenStepsAllocateNothing()
    {
        using var s = new PhysicsScene();
        var terrain = s.Terrain(slope: 0.1f);
        var animals = new List<Transform>();
        for (int a = 0; a < 24; a++)
        {
            var go = s.Object("deer(Clone)", Vector3.Zero);
            var rb = s.Body(go, 120f);
            rb.Constraints = RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationZ;
            go.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 1.2f, 1.8f);
            s.Sphere("head", Vector3.Zero, 0.3f, parent: go.Transform).Transform.LocalPosition = new Vector3(0, 0.8f, 1.1f);
            animals.Add(go.Transform);
        }
        int step = 0;
        void Walk(int steps)
        {
            for (int k = 0; k < steps; k++, step++)
            {
                for (int a = 0; a < animals.Count; a++)
                {
                    // Each animal on its own line across the ground, there and back every 600 steps.
                    float along = -40f + 80f * MathF.Abs((step % 600) / 300f - 1f);
                    float x = along, z = -36f + a * 3f;
                    animals[a].Position = new Vector3(x, terrain.SampleHeight(x, z) + 0.6f, z);
                }
                s.World.PhysicsStep(0.02f);
                PhysicsApi.Raycast(new Vector3(-45f, 20f, step % 60 - 30f), new Vector3(1f, -0.3f, 0f), out _, 200f);
            }
        }
        Walk(700);
        Assert.Equal(0, SteadyAllocation.BytesPerRound(() => Walk(150)));
    }
}
