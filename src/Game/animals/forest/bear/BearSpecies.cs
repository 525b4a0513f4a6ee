using Veldaro.Data;

namespace Veldaro.Animals.Forest.Bear;

/// <summary>The bear: a herd of 5, one back every 180 s; it charges a frightening player, or a near shot's hunter, 94 in 100; its hits pass the damage gate; the first kill sets its flag.</summary>
public static class BearSpecies
{
    public static readonly SpeciesProfile Profile = new("bear", "Bear")
    {
        CountKey = Global.PARAMETER_BEAR_COUNT_LIVE_BEAR, TimeKey = Global.PARAMETER_BEAR_TIME, SecondKey = Global.PARAMETER_BEAR_COUNT_SECOND,
        FirstKillKey = Global.PARAMETER_PLAYER_KILL_BEAR,
        ContactThreshold = 5, NearShotThreshold = 5,
        // Big game: two to four body hits of the .338 or the .45. It lives from level 5 ("Russia"), where the gate asks a
        // fiftieth of an unwounded animal's points.
        HitPoints = (8000, 6500),
    };
}
