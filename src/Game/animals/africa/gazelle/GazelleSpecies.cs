using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Gazelle;

/// <summary>The gazelle: never charges; its only pause is a 17 s silent idle.</summary>
public static class GazelleSpecies
{
    public static readonly SpeciesProfile Profile = new("gazelle", "Gazelle")
    {
        CountKey = Global.PARAMETER_GAZELLE_COUNT_LIVE_GAZELLE, TimeKey = Global.PARAMETER_GAZELLE_TIME,
        SecondKey = Global.PARAMETER_GAZELLE_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_GAZELLE,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never, HitThreshold = SpeciesProfile.Never,
        Movers = [typeof(GazelleMoveScript)],
        // Plains game: one or two .308 body hits within 150 m.
        HitPoints = (3000, 2500),
        Figure = GazelleFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Bleat, 3),
    };
}
