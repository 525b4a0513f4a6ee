using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Buffalo;

/// <summary>The buffalo, the herd pattern itself: every default of the profile is its value. It charges a
/// frightening player 49 in 100, a near shot's hunter 79 in 100 and, wounded, 94 in 100; its only pause is the idle.</summary>
public static class BuffaloSpecies
{
    public static readonly SpeciesProfile Profile = new("buffalo", "Buffalo")
    {
        CountKey = Global.PARAMETER_BUFFALO_COUNT_LIVE_BUFFALO, TimeKey = Global.PARAMETER_BUFFALO_TIME,
        SecondKey = Global.PARAMETER_BUFFALO_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_BUFFALO,
        ContactThreshold = 50, NearShotThreshold = 20, HitThreshold = 5, BigFive = true,
        Movers = [typeof(BuffaloMoveScript)],
        // Big five: two to three body hits of the .45 at 100 m; a .223 head shot at 150 m (about 12500) still kills it.
        HitPoints = (12000, 10000),
        Figure = BuffaloFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Bellow, 11),
    };
}
