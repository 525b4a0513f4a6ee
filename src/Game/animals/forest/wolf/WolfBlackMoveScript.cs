using System.Collections;

namespace Veldaro.Animals.Forest.Wolf;

/// <summary>The black wolf: howls (silently), sleeps or searches standing, one in three, each for 17 s.</summary>
public class WolfBlackMoveScript : WolfMoveScript
{
    public WolfBlackMoveScript() : base(WolfSpecies.Black, standsBeforeRun: false) { }

    public const int AfterPause = 17, WhenDead = 20;

    public override int ManageMove()
    {
        int r = Random.Range(1, 4);
        if (!Alive) return WhenDead;
        return Start(r, AfterPause);
    }

    public override IEnumerator Howl() => Walk.Pause(howlTriggerHash, WolfSpecies.PauseSeconds);
    public override IEnumerator Search() => Walk.Search(searchBoolHash, 0f, WolfSpecies.PauseSeconds);
}
