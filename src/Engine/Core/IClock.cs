namespace Veldaro.Engine.Core;

/// <summary>
/// The one source of wall-clock and real time. Only hosts implement it; game and engine code never read the
/// system clock directly.
/// </summary>
public interface IClock
{
    /// <summary>The current UTC date and time.</summary>
    DateTime UtcNow { get; }
    /// <summary>Seconds of real time since the host started (monotonic).</summary>
    double RealtimeSeconds { get; }
}
