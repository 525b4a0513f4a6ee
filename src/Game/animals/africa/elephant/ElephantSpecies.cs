using Veldaro.Data;

namespace Veldaro.Animals.Africa.Elephant;

/// <summary>Dangerous game: charges 94 in 100 on every fright; a short idle of 5.8 s with its own sound.</summary>
public static class ElephantSpecies
{
    public static readonly AfricanProfile Profile = new("elephant", "Elephant")
    {
        CountKey = Global.PARAMETER_ELEPHANT_COUNT_LIVE_ELEPHANT, TimeKey = Global.PARAMETER_ELEPHANT_TIME,
        SecondKey = Global.PARAMETER_ELEPHANT_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_ELEPHANT,
        ContactThreshold = 5, NearShotThreshold = 5, IdleSeconds = 5.8f, IdleSound = true, BigFive = true,
    };
}
