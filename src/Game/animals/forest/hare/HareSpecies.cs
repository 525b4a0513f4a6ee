using Veldaro.Data;

namespace Veldaro.Animals.Forest.Hare;

/// <summary>The hare: a herd of 9 on one template, one back every 300 s, frightened within 40 m (50 after a shot); it never charges; every hit subtracts from the 50 hit points its record starts with.</summary>
public static class HareSpecies
{
    public static readonly SpeciesProfile Profile = new("hare", "Hare")
    {
        CountKey = Global.PARAMETER_HARE_COUNT_LIVE_HARE, TimeKey = Global.PARAMETER_HARE_TIME, SecondKey = Global.PARAMETER_HARE_COUNT_SECOND,
        HerdSize = 9, TimeSpawn = 300, DistanceStandart = 40, DistanceIncreaceFear = 50,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never,
        DamageGate = false,
        StartHitPoints = 50,
    };
}
