using System.Numerics;

namespace Veldaro.Animals.Forest.Deer;

/// <summary>
/// The constants of one build of the deer: speeds and playback speeds, the three pauses' lengths and what each adds
/// before the next pause, the seconds added for a dead record, the box's lying and standing shapes, and whether
/// "eat" and "idle" are bools held for the pause (B) or triggers fired at its start (G).
/// </summary>
public sealed record DeerBuild(
    float SpeedEnabled, float SpeedWalk, float SpeedRun, float SpeedRunRotate,
    float AnimationFast, float AnimationNormal, float AnimationRun,
    bool PauseBools,
    float EatSeconds, float IdleSeconds, float SleepSeconds,
    int AfterEat, int AfterSleep, int AfterIdle, int WhenDead,
    (Vector3 Center, Vector3 Size) Lying, (Vector3 Center, Vector3 Size) Standing)
{
    /// <summary>The stag.</summary>
    public static readonly DeerBuild B = new(2f, 2f, 13f, 9f, 0.7f, 1f, 1f, true, 11.5f, 7.5f, 15f, 15, 20, 15, 20,
        (new(0.1f, 0.25f, 0f), new(0.6f, 0.5f, 1f)), (new(0f, 0.65f, 0.3f), new(0.35f, 1.3f, 1f)));

    /// <summary>The hind.</summary>
    public static readonly DeerBuild G = new(1.5f, 1.5f, 12f, 8f, 0.5f, 1f, 1f, false, 12.5f, 8f, 14f, 20, 20, 15, 3,
        (new(0f, 0.2f, 0f), new(0.6f, 0.4f, 1f)), (new(0f, 0.55f, 0.3f), new(0.3f, 1.1f, 0.8f)));

    /// <summary>After sleeping the deer waits this long before it walks on.</summary>
    public const float WakeSeconds = 2f;
}
