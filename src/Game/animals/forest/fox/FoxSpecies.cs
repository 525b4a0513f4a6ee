using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Forest.Fox;

/// <summary>
/// The fox: a herd of 5 on one template, one back every 180 s; it never charges; every hit subtracts from the 80 hit
/// points its record starts with, a revival gives it 100, and a wound marks nothing. It walks 2.5 m/s, runs 9, 7 in
/// sharp turns, and pauses to sleep (11.25 s) or search (2.3 s walking on, then 8.1 s standing).
/// </summary>
public static class FoxSpecies
{
    public static readonly SpeciesProfile Profile = new("fox", "Fox")
    {
        CountKey = Global.PARAMETER_FOX_COUNT_LIVE_FOX, TimeKey = Global.PARAMETER_FOX_TIME, SecondKey = Global.PARAMETER_FOX_COUNT_SECOND,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never, HitThreshold = SpeciesProfile.Never,
        DamageGate = false,
        Movers = [typeof(FoxMoveScript)],
        IsKillPlayer = false, IsFrozen = false,
        StartHitPoints = 80, ReviveHitPoints = 100,
        Figure = FoxFigure.Design,
        Voice = new SpeciesVoice((AnimalVoice.Bark, 81), 103, (AnimalVoice.Bark, 84)),
    };

    public static readonly ShyBuild Build = new(2.5f, 9f, 7f, 0.8f, 1f, "RunStart", "Search", "Dead",
        AfterSleep: 12, AfterSearch: 10, WhenDead: 15, WakeSeconds: 3.1f,
        Lying: (new Vector3(0f, 0.15f, 0.15f), new Vector3(0.2f, 0.3f, 0.5f)),
        Standing: (new Vector3(0f, 0.2f, 0.15f), new Vector3(0.15f, 0.4f, 0.5f)),
        Running: (new Vector3(0f, 0.25f, 0.1f), new Vector3(0.2f, 0.42f, 0.6f)));

    /// <summary>The search: walking on with the pose, then standing.</summary>
    public const float SearchWalkSeconds = 2.3f, SearchStandSeconds = 8.1f;
}
