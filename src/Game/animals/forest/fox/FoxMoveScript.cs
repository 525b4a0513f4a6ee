using System.Collections;

namespace Veldaro.Animals.Forest.Fox;

/// <summary>The fox: sleeps, or searches (the trigger "Search": 2.3 s walking on, then 8.1 s standing); a wound marks
/// nothing, so the hunt books no wound fine for a fox; a moment after a death it fires "Dead" with "run" off.</summary>
public class FoxMoveScript : ShyBeastMover
{
    public FoxMoveScript() : base(FoxSpecies.Build) { }

    protected override string SpeciesName => "fox";

    public int sleepFlagHash => SleepHash;
    public override bool WoundMarksInjury => false;

    public override IEnumerator Search()
    {
        if (anim != null) anim.Speed = animationSpeedNormal;
        anim?.SetTrigger(searchTriggerHash);
        yield return new WaitForSeconds(FoxSpecies.SearchWalkSeconds);
        speed = 0f;
        yield return new WaitForSeconds(FoxSpecies.SearchStandSeconds);
        Walk.WalkOn();
    }

    /// <summary>"run" goes off in the same frame as the "Dead" trigger, before it, so the fall is the pose that stays.</summary>
    public override IEnumerator Death()
    {
        yield return new WaitForSeconds(Random.Range(0.1f, 0.5f));
        anim?.SetBool(runTriggerHash, false);
        anim?.SetTrigger(dieTriggerHash);
    }
}
