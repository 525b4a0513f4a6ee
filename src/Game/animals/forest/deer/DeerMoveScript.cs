using System.Collections;
using System.Numerics;

namespace Veldaro.Animals.Forest.Deer;

/// <summary>
/// The deer's walk, shared by its two builds: the forest walking mover with the deer's pauses (eat, sleep or idle,
/// drawn one in three), its box shapes (lying while asleep, standing when it runs or wakes) and the plain hit: a deer
/// never charges. A run always gives the standing shape first; a revival fires "run" once so the figure leaves the
/// dead pose.
/// </summary>
public abstract class DeerMoveScript : ForestWalkMover
{
    /// <summary>The build's walk (<see cref="DeerSpecies.B"/> or <see cref="DeerSpecies.G"/>); a wounded deer runs, it
    /// never turns on the hunter.</summary>
    protected DeerMoveScript(SpeciesProfile build) : base(build) { }

    /// <summary>Draws the pause (1 eat, 2 sleep, 3 idle) and starts it; returns the seconds it adds before the next
    /// pause, or the build's dead value without starting anything for a dead record.</summary>
    public override int ManageMove()
    {
        int r = Random.Range(1, 4);
        if (!Alive) return Build.WhenDead;
        switch (r)
        {
            case 1: StartCoroutine(Eat()); return Build.AfterEat;
            case 2: StartCoroutine(Sleep()); return Build.AfterSleep;
            default: StartCoroutine(Idle()); return Build.AfterIdle;
        }
    }

    public new IEnumerator Eat() => Walk.Pause(eatBoolHash, Build.EatSeconds, Build.PauseBools);
    public new IEnumerator Idle() => Walk.Pause(idleBoolHash, Build.IdleSeconds, Build.PauseBools);

    public override void RestoreState()
    {
        base.RestoreState();
        anim?.SetTrigger(runTriggerHash);
    }

    /// <summary>A moment after the fall the dead pose is set once more and the sound stops.</summary>
    public override IEnumerator Death()
    {
        yield return new WaitForSeconds(Random.Range(0.1f, 0.5f));
        anim?.SetBool(deadBoolHash, true);
        song?.Stop();
    }
}
