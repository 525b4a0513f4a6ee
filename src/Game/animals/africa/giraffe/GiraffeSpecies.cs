using Veldaro.Data;

namespace Veldaro.Animals.Africa.Giraffe;

/// <summary>The giraffe: never pauses, 11 m/s in sharp turns; never charges on contact, 14 in 100 after a near shot, 9 in 100 after a hit.</summary>
public static class GiraffeSpecies
{
    public static readonly AfricanProfile Profile = new("giraffe", "Giraffe")
    {
        CountKey = Global.PARAMETER_GIRAFFE_COUNT_LIVE_GIRAFFE, TimeKey = Global.PARAMETER_GIRAFFE_TIME,
        SecondKey = Global.PARAMETER_GIRAFFE_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_GIRAFFE,
        ContactThreshold = AfricanProfile.Never, NearShotThreshold = 85, HitThreshold = 90, SpeedRunRotate = 11f, Pause = PauseKind.None,
        DriverField = "spawnGirafe",
    };
}
