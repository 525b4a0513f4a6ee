using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Forest.Hare;

/// <summary>
/// The hare: a herd of 9 on one template, one back every 300 s, frightened within 40 m (50 after a shot); it never
/// charges; every hit subtracts from the 50 hit points its record starts with, and a revival leaves them as the
/// fatal hit did. Its pauses: a sleep (five naps of 4.35 s, then 1.3 s), a stand (4.35 s) or a bite (4.3 s).
/// </summary>
public static class HareSpecies
{
    public static readonly SpeciesProfile Profile = new("hare", "Hare")
    {
        CountKey = Global.PARAMETER_HARE_COUNT_LIVE_HARE, TimeKey = Global.PARAMETER_HARE_TIME, SecondKey = Global.PARAMETER_HARE_COUNT_SECOND,
        HerdSize = 9, TimeSpawn = 300, DistanceStandart = 40, DistanceIncreaceFear = 50,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never, HitThreshold = SpeciesProfile.Never,
        DamageGate = false,
        Movers = [typeof(BeastMoveScript)],
        IsKillPlayer = false, IsFrozen = false,
        StartHitPoints = 50,
        Standing = (new Vector3(0f, 0.15f, 0.05f), new Vector3(0.1f, 0.3f, 0.3f)),
        Figure = HareFigure.Design,
        Voice = new SpeciesVoice((AnimalVoice.Bleat, 91), 113, (AnimalVoice.Bleat, 94)),
    };

    public const float NapSeconds = 4.35f, WakeSeconds = 1.3f, StaySeconds = 4.35f, EatSeconds = 4.3f;

    /// <summary>The box while alive (set at every walk's start) and at death.</summary>
    public static readonly (Vector3 Center, Vector3 Size) Living = (new(0f, 0.15f, 0.05f), new(0.1f, 0.3f, 0.3f));
    public static readonly (Vector3 Center, Vector3 Size) Dead = (new(0f, 0.5f, 0f), new(1f, 1f, 1f));
}
