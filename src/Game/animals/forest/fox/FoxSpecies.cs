using Veldaro.Data;

namespace Veldaro.Animals.Forest.Fox;

/// <summary>The fox: a herd of 5 on one template, one back every 180 s; it never charges; every hit subtracts from the 80 hit points its record starts with, and a revival gives it 100.</summary>
public static class FoxSpecies
{
    public static readonly SpeciesProfile Profile = new("fox", "Fox")
    {
        CountKey = Global.PARAMETER_FOX_COUNT_LIVE_FOX, TimeKey = Global.PARAMETER_FOX_TIME, SecondKey = Global.PARAMETER_FOX_COUNT_SECOND,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never,
        DamageGate = false,
        StartHitPoints = 80, ReviveHitPoints = 100,
    };
}
