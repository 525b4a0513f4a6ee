using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Lion;

/// <summary>Dangerous game: charges 94 in 100 on every fright, keeps 11 m/s through sharp turns, idles 12 s with a sound.</summary>
public static class LionSpecies
{
    public static readonly SpeciesProfile Profile = new("lion", "Lion")
    {
        CountKey = Global.PARAMETER_LION_COUNT_LIVE_LION, TimeKey = Global.PARAMETER_LION_TIME,
        SecondKey = Global.PARAMETER_LION_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_LION,
        ContactThreshold = 5, NearShotThreshold = 5, SpeedRunRotate = 11f, IdleSeconds = 12f, IdleSound = true, BigFive = true,
        Movers = [typeof(LionMoveScript)],
        // Big five: two or three body hits of the .338; a .223 head shot at 150 m (about 12500) still kills it.
        HitPoints = (9000, 7500),
        Figure = LionFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Roar, 1),
    };
}
