using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Hyena;

/// <summary>The hyena: never charges on contact, 94 in 100 after a firearm hit near it or on it; idles 17 s with a sound; 8 m/s in sharp turns.</summary>
public static class HyenaSpecies
{
    public static readonly SpeciesProfile Profile = new("hyena", "Hyena")
    {
        CountKey = Global.PARAMETER_HYENA_COUNT_LIVE_HYENA, TimeKey = Global.PARAMETER_HYENA_TIME,
        SecondKey = Global.PARAMETER_HYENA_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_HYENA,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = 5, SpeedRunRotate = 8f, IdleSound = true,
        Movers = [typeof(HyenaMoveScript)],
        // Plains game: one or two .308 body hits within 150 m.
        HitPoints = (3500, 3000),
        Figure = HyenaFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Howl, 2),
    };
}
