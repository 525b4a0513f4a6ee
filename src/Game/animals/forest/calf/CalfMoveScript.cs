using System.Collections;

namespace Veldaro.Animals.Forest.Calf;

/// <summary>The calf: sleeps or searches standing (16.5 s, the trigger "search"); a wound marks it; a moment after a
/// death it fires "die".</summary>
public class CalfMoveScript : ShyBeastMover
{
    public CalfMoveScript() : base(CalfSpecies.Build) { }

    protected override string SpeciesName => "calf";

    public int sleepBoolHash => SleepHash;

    public override IEnumerator Search() => Walk.Pause(searchTriggerHash, CalfSpecies.SearchSeconds, held: false);

    public override IEnumerator Death()
    {
        yield return new WaitForSeconds(Random.Range(0.1f, 0.5f));
        anim?.SetTrigger(dieTriggerHash);
    }
}
