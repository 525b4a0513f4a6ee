using System.Numerics;

namespace Veldaro.Animals.Forest;

/// <summary>The constants in which the calf and the fox differ: speeds, animation names, pause results, the wait after
/// waking and the box shapes (lying, standing after a sleep, running).</summary>
public sealed record ShyBuild(
    float SpeedWalk, float SpeedRun, float SpeedRunRotate, float AnimationSpeedFast, float AnimationSpeedRun,
    string RunStartTrigger, string SearchTrigger, string DieTrigger,
    int AfterSleep, int AfterSearch, int WhenDead, float WakeSeconds,
    (Vector3 Center, Vector3 Size) Lying, (Vector3 Center, Vector3 Size) Standing, (Vector3 Center, Vector3 Size) Running)
{
    /// <summary>The pause draw: 20 to 24 seconds after the last one's added time.</summary>
    public static readonly (int Min, int Max) PauseDrawSeconds = (20, 25);
    /// <summary>Asleep this long, then the build's wait before walking on.</summary>
    public const float SleepSeconds = 8.15f;

    public BodyShapes Shapes { get; } = new(Standing: Standing, Lying: Lying, Running: Running);
}
