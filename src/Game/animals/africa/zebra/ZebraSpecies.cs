using Veldaro.Data;

namespace Veldaro.Animals.Africa.Zebra;

/// <summary>The zebra: never charges; its only pause is a 17 s silent idle.</summary>
public static class ZebraSpecies
{
    public static readonly AfricanProfile Profile = new("zebra", "Zebra")
    {
        CountKey = Global.PARAMETER_ZEBRA_COUNT_LIVE_ZEBRA, TimeKey = Global.PARAMETER_ZEBRA_TIME,
        SecondKey = Global.PARAMETER_ZEBRA_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_ZEBRA,
        ContactThreshold = AfricanProfile.Never, NearShotThreshold = AfricanProfile.Never, HitThreshold = AfricanProfile.Never,
    };
}
