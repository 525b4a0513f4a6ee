using System.Collections;

namespace Veldaro.Animals.Forest;

/// <summary>
/// The forest walking mover of a species build (deer, moose, wolf, bear): the shared walk with the build's speeds,
/// species key and hit charge threshold from its profile, and its box shapes (lying while asleep, standing when it
/// wakes and, unless the build says otherwise, before every run, even of a dead animal). A species gives its pause
/// choice and routines.
/// </summary>
public abstract class ForestWalkMover : WalkMoveScript
{
    protected ForestWalkMover(SpeciesProfile build, bool standsBeforeRun = true)
    {
        Build = build;
        WalkSpeeds.Set(this, build);
        BuildShapes = new BodyShapes(Standing: build.Standing, Lying: build.Lying, BeforeRun: standsBeforeRun ? build.Standing : null);
    }

    /// <summary>The build's constants (the species' profile, or a second build made from it).</summary>
    public SpeciesProfile Build { get; }
    protected BodyShapes BuildShapes { get; }

    protected override string SpeciesName => Build.Name;
    protected override float SpeedWhenEnabled => Build.SpeedEnabled;
    public override int HitChargeThreshold => Build.HitThreshold;
    public override BodyShapes Shapes => BuildShapes;

    protected bool Alive => container is HerdContainer { isAlive: true };

    /// <summary>The build's sleep: lying for its sleeping time, then standing up for its waking time.</summary>
    public new IEnumerator Sleep() => Walk.Sleep(sleepBoolHash, Build.SleepSeconds, Build.WakeSeconds, BuildShapes);
}
