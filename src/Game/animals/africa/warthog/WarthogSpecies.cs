using Veldaro.Data;

namespace Veldaro.Animals.Africa.Warthog;

/// <summary>The warthog: only runs from contact and near shots; charges 44 in 100 when it survives a firearm hit.</summary>
public static class WarthogSpecies
{
    public static readonly AfricanProfile Profile = new("warthog", "Warthog")
    {
        CountKey = Global.PARAMETER_WARTHOG_COUNT_LIVE_WARTHOG, TimeKey = Global.PARAMETER_WARTHOG_TIME,
        SecondKey = Global.PARAMETER_WARTHOG_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_WARTHOG,
        ContactThreshold = AfricanProfile.Never, NearShotThreshold = AfricanProfile.Never, HitThreshold = 55, SpeedRunRotate = 7f,
    };
}
