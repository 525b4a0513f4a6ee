using Veldaro.Data;

namespace Veldaro.Animals.Forest.Wolf;

/// <summary>The wolf: a herd of 5, one back every 180 s; it charges a frightening player, or a near shot's hunter, 69 in 100; every hit subtracts.</summary>
public static class WolfSpecies
{
    public static readonly SpeciesProfile Profile = new("wolf", "Wolf")
    {
        CountKey = Global.PARAMETER_WOLF_COUNT_LIVE_WOLF, TimeKey = Global.PARAMETER_WOLF_TIME, SecondKey = Global.PARAMETER_WOLF_COUNT_SECOND,
        ContactThreshold = 30, NearShotThreshold = 30,
        DamageGate = false,
        // Falls to a single .308 body hit, two of a .223.
        HitPoints = (1800, 1500),
    };
}
