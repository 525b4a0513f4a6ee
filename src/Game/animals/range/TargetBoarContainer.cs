using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Range;

/// <summary>One running silhouette on its track: start, end, and when it may run next.</summary>
public class TargetBoarContainer : RangeContainer
{
    public Vector3 startPosition;
    public Vector3 finishPosition;
    public MoveTargetBoarScript? moveScript;

    public override RangeTargetScript? Mover => moveScript;

    public TargetBoarContainer(Vector3 start, Vector3 finish) : base(30)
    {
        startPosition = start;
        finishPosition = finish;
    }

    public void SetPrefab(GameObject instance)
    {
        prefab = instance;
        if (instance.GetComponent<MoveTargetBoarScript>() is { } m) m.container = this;
    }

    /// <summary>A run from the start: no gravity, at rest, pushed by its routine towards the end.</summary>
    public override void MoveToFinish()
    {
        if (prefab == null) return;
        if (prefab.GetComponent<RigidBody>() is { } body)
        {
            body.UseGravity = false;
            body.IsKinematic = false;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.Drag = 0.5f;
        }
        prefab.Transform.Position = startPosition;
        isDead = false;
        prefab.SendMessage("StartMove", finishPosition);
        isMove = true;
    }

    public override void Return() => MoveToFinish();
}
