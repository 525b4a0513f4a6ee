using Veldaro.Data;

namespace Veldaro.Animals.Africa.Gazelle;

/// <summary>The gazelle: never charges; its only pause is a 17 s silent idle.</summary>
public static class GazelleSpecies
{
    public static readonly AfricanProfile Profile = new("gazelle", "Gazelle")
    {
        CountKey = Global.PARAMETER_GAZELLE_COUNT_LIVE_GAZELLE, TimeKey = Global.PARAMETER_GAZELLE_TIME,
        SecondKey = Global.PARAMETER_GAZELLE_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_GAZELLE,
        ContactThreshold = AfricanProfile.Never, NearShotThreshold = AfricanProfile.Never, HitThreshold = AfricanProfile.Never,
    };
}
