using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Wildebeest;

/// <summary>The wildebeest: never charges; its only pause is a 17 s silent idle.</summary>
public static class WildebeestSpecies
{
    public static readonly SpeciesProfile Profile = new("wildebeest", "Wildebeest")
    {
        CountKey = Global.PARAMETER_WILDEBEEST_COUNT_LIVE_WILDEBEEST, TimeKey = Global.PARAMETER_WILDEBEEST_TIME,
        SecondKey = Global.PARAMETER_WILDEBEEST_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_WILDEBEEST,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never, HitThreshold = SpeciesProfile.Never,
        Movers = [typeof(WildebeestMoveScript)],
        // Plains game: one or two .308 body hits within 150 m.
        HitPoints = (4000, 3500),
        Figure = WildebeestFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Grunt, 12),
    };
}
