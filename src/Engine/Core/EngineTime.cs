namespace Veldaro.Engine.Core;

/// <summary>The frame clock of a world. The loop writes it; everything else reads it through <see cref="Time"/>.</summary>
public sealed class EngineTime
{
    public const float DefaultFixedDeltaTime = 0.02f;

    /// <summary>Time is kept in whole ticks so that 60, 50 and 30 frames per second and the 0.02-s step are exact.</summary>
    public const long TicksPerSecond = 600_000;

    internal long Ticks;
    internal long FixedTicks;
    /// <summary>Physics steps run so far.</summary>
    public long FixedStepCount { get; internal set; }

    public static long ToTicks(double seconds) => (long)Math.Round(seconds * TicksPerSecond);

    /// <summary>Scaled seconds since the world started (advances by DeltaTime each frame).</summary>
    public double Time { get; internal set; }
    public double UnscaledTime { get; internal set; }
    /// <summary>Seconds of the current phase: the frame's time, or the physics step inside FixedUpdate.</summary>
    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    /// <summary>The frame's measured duration, before the host held it to its range for the game's clock.</summary>
    public float RealDeltaTime { get; internal set; }
    public float FrameDeltaTime { get; internal set; }
    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    public double FixedTime { get; internal set; }
    public float TimeScale { get; set; } = 1f;
    public long FrameCount { get; internal set; }
    public bool InFixedStep { get; internal set; }
}
