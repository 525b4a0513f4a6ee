using System.Collections;

namespace Veldaro.Animals.Forest.Moose;

/// <summary>
/// The moose's walk, shared by its two builds: the forest walking mover with the moose's pauses (eat or sleep, and
/// the bull's fast burst), its box shapes (lying while asleep, standing when it runs or wakes) and the plain hit: a
/// moose never charges. The death routine only waits.
/// </summary>
public abstract class MooseMoveScript : WalkMoveScript
{
    protected MooseMoveScript(SpeciesProfile build)
    {
        Build = build;
        WalkSpeeds.Set(this, build);
        _shapes = new BodyShapes(Standing: build.Standing, Lying: build.Lying, BeforeRun: build.Standing);
    }

    private readonly BodyShapes _shapes;

    /// <summary>The build's walk (<see cref="MooseSpecies.B"/> or <see cref="MooseSpecies.G"/>).</summary>
    public SpeciesProfile Build { get; }

    protected override string SpeciesName => Build.Name;
    protected override float SpeedWhenEnabled => Build.SpeedEnabled;
    public override bool ChargesWhenHit => false;
    public override int HitChargeThreshold => Build.HitThreshold;
    /// <summary>Every run start first gives the box the standing shape, also for a dead moose.</summary>
    public override BodyShapes Shapes => _shapes;

    protected bool Alive => container is HerdContainer { isAlive: true };

    public new IEnumerator Eat() => Walk.Pause(eatBoolHash, Build.EatSeconds);
    public new IEnumerator Sleep() => Walk.Sleep(sleepBoolHash, Build.SleepSeconds, Build.WakeSeconds, _shapes);

    /// <summary>Starts the eat (1) or the sleep (2); returns what it adds before the next pause.</summary>
    protected int EatOrSleep(int r)
    {
        if (r == 1) { StartCoroutine(Eat()); return Build.AfterEat; }
        StartCoroutine(Sleep());
        return Build.AfterSleep;
    }

    public override IEnumerator Death()
    {
        yield return new WaitForSeconds(Random.Range(0.2f, 0.7f));
    }
}
