using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Zebra;

/// <summary>The zebra: never charges; its only pause is a 17 s silent idle.</summary>
public static class ZebraSpecies
{
    public static readonly SpeciesProfile Profile = new("zebra", "Zebra")
    {
        CountKey = Global.PARAMETER_ZEBRA_COUNT_LIVE_ZEBRA, TimeKey = Global.PARAMETER_ZEBRA_TIME,
        SecondKey = Global.PARAMETER_ZEBRA_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_ZEBRA,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never, HitThreshold = SpeciesProfile.Never,
        Movers = [typeof(ZebraMoveScript)],
        // Plains game: one or two .308 body hits within 150 m.
        HitPoints = (4500, 4000),
        Figure = ZebraFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Bark, 1),
    };
}
