using Veldaro.Data;

namespace Veldaro.Animals.Africa.Wildebeest;

/// <summary>The wildebeest: never charges; its only pause is a 17 s silent idle.</summary>
public static class WildebeestSpecies
{
    public static readonly AfricanProfile Profile = new("wildebeest", "Wildebeest")
    {
        CountKey = Global.PARAMETER_WILDEBEEST_COUNT_LIVE_WILDEBEEST, TimeKey = Global.PARAMETER_WILDEBEEST_TIME,
        SecondKey = Global.PARAMETER_WILDEBEEST_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_WILDEBEEST,
        ContactThreshold = AfricanProfile.Never, NearShotThreshold = AfricanProfile.Never, HitThreshold = AfricanProfile.Never,
    };
}
