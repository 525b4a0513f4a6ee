namespace Veldaro.Engine.Core;

/// <summary>The running world's time. <see cref="DeltaTime"/> reads the physics step inside FixedUpdate.</summary>
public static class Time
{
    public static float DeltaTime => World.Current.Time.DeltaTime;
    public static float UnscaledDeltaTime => World.Current.Time.UnscaledDeltaTime;
    /// <summary>The frame's measured duration, not held to the range the game's clock advances by.</summary>
    public static float RealDeltaTime => World.Current.Time.RealDeltaTime;
    public static float FixedDeltaTime => World.Current.Time.FixedDeltaTime;
    /// <summary>Scaled seconds since start.</summary>
    public static float TimeSinceStart => (float)World.Current.Time.Time;
    public static double TimeAsDouble => World.Current.Time.Time;
    public static float UnscaledTime => (float)World.Current.Time.UnscaledTime;
    public static float RealtimeSinceStartup => (float)World.Current.Clock.RealtimeSeconds;
    public static long FrameCount => World.Current.Time.FrameCount;

    public static float TimeScale
    {
        get => World.Current.Time.TimeScale;
        set => World.Current.Time.TimeScale = Math.Max(0f, value);
    }

    /// <summary>The current UTC date and time from the world's clock.</summary>
    public static DateTime UtcNow => World.Current.Clock.UtcNow;

    /// <summary>Whole seconds since 1970-01-01 00:00:00 UTC.</summary>
    public static long UnixSeconds => (long)Math.Floor((World.Current.Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);
}
