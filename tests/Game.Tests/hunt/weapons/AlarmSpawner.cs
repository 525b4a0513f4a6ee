using System.Numerics;
using Veldaro.Animals;

namespace Veldaro.Game.Tests.Hunt.Weapons;

/// <summary>A spawner whose game lives around its position: it counts the shot notices and is alarmed by hits within its distance.</summary>
public sealed class AlarmSpawner : BaseSpawnScript
{
    public float fearDistance = 50f;
    public int shots;
    public readonly List<Vector3> hitsNear = new();
    public readonly List<Vector3> hitsHeard = new();

    public override void ChangeFearDistance() => shots++;

    public override void RunAfterFear(Vector3 position)
    {
        hitsHeard.Add(position);
        if (Vector3.Distance(position, Transform.Position) <= fearDistance) hitsNear.Add(position);
    }
}
