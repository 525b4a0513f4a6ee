using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Giraffe;

/// <summary>The giraffe: never pauses, 11 m/s in sharp turns; never charges on contact, 14 in 100 after a near shot, 9 in 100 after a hit.</summary>
public static class GiraffeSpecies
{
    public static readonly SpeciesProfile Profile = new("giraffe", "Giraffe")
    {
        CountKey = Global.PARAMETER_GIRAFFE_COUNT_LIVE_GIRAFFE, TimeKey = Global.PARAMETER_GIRAFFE_TIME,
        SecondKey = Global.PARAMETER_GIRAFFE_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_GIRAFFE,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = 85, HitThreshold = 90, SpeedRunRotate = 11f, Pause = PauseKind.None,
        DriverField = "spawnGirafe",
        Movers = [typeof(GiraffeMoveScript)],
        // Between the plains game and the big five: two or three body hits of the .338.
        HitPoints = (9000, 8000),
        Figure = GiraffeFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Bleat, 8),
    };
}
