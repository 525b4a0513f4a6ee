using System.Diagnostics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Hosting;

/// <summary>The machine's clock, for the desktop host: the one place outside a host's loop that reads it.</summary>
public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // the world's clock is made from the machine's here
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    public DateTime UtcNow => DateTime.UtcNow;
    public double RealtimeSeconds => _watch.Elapsed.TotalSeconds;
#pragma warning restore RS0030
}
