using System.Collections;

namespace Veldaro.Animals.Forest.Moose;

/// <summary>
/// The moose's walk, shared by its two builds: the forest walking mover with the moose's pauses (eat or sleep, and
/// the bull's fast burst), its box shapes (lying while asleep, standing when it runs or wakes) and the plain hit: a
/// moose never charges. The death routine only waits.
/// </summary>
public abstract class MooseMoveScript : ForestWalkMover
{
    /// <summary>The build's walk (<see cref="MooseSpecies.B"/> or <see cref="MooseSpecies.G"/>).</summary>
    protected MooseMoveScript(SpeciesProfile build) : base(build) { }

    public override bool ChargesWhenHit => false;

    public new IEnumerator Eat() => Walk.Pause(eatBoolHash, Build.EatSeconds);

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
