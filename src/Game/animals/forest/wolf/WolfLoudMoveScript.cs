using System.Collections;

namespace Veldaro.Animals.Forest.Wolf;

/// <summary>
/// The gray and the white wolf: a draw of 1 to 4 howls aloud (1, 7 s on the sound source), sleeps (2 or 4) or
/// searches on the move at 2 m/s (3); the draw silences the source first, and so does every stop of the routines.
/// The box takes the standing shape before every run.
/// </summary>
public abstract class WolfLoudMoveScript : WolfMoveScript
{
    protected WolfLoudMoveScript(SpeciesProfile build) : base(build, standsBeforeRun: true) { }

    public const int AfterHowl = 10, AfterSleepOrSearch = 20, WhenDead = 25;

    public override int ManageMove()
    {
        int r = Random.Range(1, 5);
        song?.Stop();
        if (!Alive) return WhenDead;
        return Start(r, r == 1 ? AfterHowl : AfterSleepOrSearch);
    }

    public override IEnumerator Howl()
    {
        Stand();
        anim?.SetBool(howlTriggerHash, true);
        if (song != null && !song.IsPlaying) song.Play();
        yield return new WaitForSeconds(WolfSpecies.LoudHowlSeconds);
        anim?.SetBool(howlTriggerHash, false);
        song?.Stop();
        WalkOn();
    }

    public override IEnumerator Search() => Walk.Search(searchBoolHash, WolfSpecies.SearchSpeed, WolfSpecies.PauseSeconds);

    public override void AbortFlyToTarget()
    {
        base.AbortFlyToTarget();
        song?.Stop();
    }
}
