using Veldaro.Engine.Core;

namespace Veldaro.Engine.Hosting;

/// <summary>A clock that moves only when told: the headless host advances it with every frame.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime? utcStart = null)
    {
        UtcNow = DateTime.SpecifyKind(utcStart ?? new DateTime(2026, 6, 1, 12, 0, 0), DateTimeKind.Utc);
    }

    public DateTime UtcNow { get; set; }
    public double RealtimeSeconds { get; set; }

    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        RealtimeSeconds += span.TotalSeconds;
    }
}
