using System.Numerics;
using Veldaro.Animals.Forest;

namespace Veldaro.Animals.Birds.Turkey;

/// <summary>One turkey: a forest walker's record whose hits pass the damage gate; a fright makes it run, it never charges.</summary>
public class TurkeyContainer : ForestContainer
{
    public TurkeyContainer(bool isAlive, List<Vector3> points, int hp)
        : base(isAlive, 0, 0, ForestSpawnScript.RecordWait, ForestSpawnScript.RecordSpawn, points, hp) => Log.Debug("Deer alive  " + (isAlive ? "True" : "False"));

    public override bool UsesDamageGate => TurkeySpecies.Profile.DamageGate;

    public override void RunAfterFear(Vector3 point) => RunMover();
}
