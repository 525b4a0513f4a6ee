using System.Numerics;
using Veldaro.Animals;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;

namespace Veldaro.Game.Tests.Hunt.Weapons;

/// <summary>
/// A still target animal: a kinematic body of a 4 m box with a "head" box on top, taking hits as a species mover does
/// (energy off its hit points, a wound when a hit leaves it alive below full, dead at 0). Without hit points
/// (<see cref="noHitPoints"/>) any hit kills and <see cref="getEnergy"/> reads 0. Every hit is recorded.
/// </summary>
public sealed class TargetAnimal : BaseBeastClass
{
    public int maxHP = 1000;
    public int hp = 1000;
    public bool noHitPoints;
    /// <summary>Hits do no harm (a refused hit of the damage gate): the hit points stay as they are.</summary>
    public bool ignoreHits;
    public readonly List<(Vector3 Force, int Energy)> hits = new();

    public override int getEnergy() => noHitPoints ? 0 : hp;

    private void KillBirdWithForce(object[] args)
    {
        hits.Add(((Vector3)args[0], (int)args[1]));
        if (noHitPoints) { dead = true; return; }
        if (ignoreHits) return;
        hp = Math.Max(0, hp - (int)args[1]);
        if (hp == 0) dead = true;
        else if (hp < maxHP) isInjure = true;
    }

    /// <summary>Places a target of <paramref name="species"/> whose body centre is at <paramref name="at"/>; the head sits 2.5 m above it.</summary>
    public static TargetAnimal Place(string objectName, string species, Vector3 at, int hp = 1000)
    {
        var go = new GameObject(objectName);
        go.Transform.Position = at;
        var body = go.AddComponent<RigidBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        go.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 4f);
        var head = new GameObject("head");
        head.Transform.SetParent(go.Transform, false);
        head.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        head.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        var animal = go.AddComponent<TargetAnimal>();
        animal.name = species;
        animal.maxHP = animal.hp = hp;
        return animal;
    }
}
