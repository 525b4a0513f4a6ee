using System.Diagnostics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Hosting;

/// <summary>The machine's clock, for the desktop host.</summary>
public sealed class SystemClock : IClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    public DateTime UtcNow => DateTime.UtcNow;
    public double RealtimeSeconds => _watch.Elapsed.TotalSeconds;
}
