using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Warthog;

/// <summary>The warthog: only runs from contact and near shots; charges 44 in 100 when it survives a firearm hit.</summary>
public static class WarthogSpecies
{
    public static readonly SpeciesProfile Profile = new("warthog", "Warthog")
    {
        CountKey = Global.PARAMETER_WARTHOG_COUNT_LIVE_WARTHOG, TimeKey = Global.PARAMETER_WARTHOG_TIME,
        SecondKey = Global.PARAMETER_WARTHOG_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_WARTHOG,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never, HitThreshold = 55, SpeedRunRotate = 7f,
        Movers = [typeof(WarthogMoveScript)],
        // Plains game: one or two .308 body hits within 150 m.
        HitPoints = (3000, 2500),
        Figure = WarthogFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Grunt, 2),
    };
}
