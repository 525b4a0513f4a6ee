using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Elephant;

/// <summary>Dangerous game: charges 94 in 100 on every fright; a short idle of 5.8 s with its own sound.</summary>
public static class ElephantSpecies
{
    public static readonly SpeciesProfile Profile = new("elephant", "Elephant")
    {
        CountKey = Global.PARAMETER_ELEPHANT_COUNT_LIVE_ELEPHANT, TimeKey = Global.PARAMETER_ELEPHANT_TIME,
        SecondKey = Global.PARAMETER_ELEPHANT_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_ELEPHANT,
        ContactThreshold = 5, NearShotThreshold = 5, IdleSeconds = 5.8f, IdleSound = true, BigFive = true,
        Movers = [typeof(ElephantMoveScript)],
        // Big five: four body hits of the .45 at 100 m for the bull, four of the .338 for the cow; a .308 head shot kills
        // the bull out to about 350 m (energy above 1800). No game for a .223.
        HitPoints = (18000, 15000),
        Figure = ElephantFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Bellow, 3),
    };
}
