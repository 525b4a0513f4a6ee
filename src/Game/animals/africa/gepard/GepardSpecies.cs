using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Gepard;

/// <summary>The cheetah: the fastest runner (25 m/s, 20 in sharp turns), never pauses, charges 94 in 100 on every fright; its run start reshapes its collision box.</summary>
public static class GepardSpecies
{
    public static readonly SpeciesProfile Profile = new("gepard", "Gepard")
    {
        CountKey = Global.PARAMETER_GEPARD_COUNT_LIVE_GEPARD, TimeKey = Global.PARAMETER_GEPARD_TIME,
        SecondKey = Global.PARAMETER_GEPARD_COUNT_SECOND, FirstKillKey = Global.PARAMETER_PLAYER_KILL_GEPARD,
        ContactThreshold = 5, NearShotThreshold = 5, SpeedRun = 25f, SpeedRunRotate = 20f, Pause = PauseKind.NoSchedule,
        // Left open by the herd pattern (the field would stay 0 and a calm cheetah would never walk): the pattern's 1.7.
        SpeedWalk = 1.7f,
        RunBox = (new Vector3(0f, 0.5f, 0f), new Vector3(0.5f, 1f, 1.2f)),
        Movers = [typeof(GepardMoveScript)],
        // Plains game: one or two .308 body hits within 150 m.
        HitPoints = (3500, 3000),
        Figure = CheetahFigure.Design, Voice = SpeciesVoice.Of(AnimalVoice.Bark, 6),
    };
}
