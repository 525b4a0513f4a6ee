using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>The game's door to usage analytics: logs to the running world's <see cref="AnalyticsService"/>.</summary>
public static class Analytics
{
    /// <summary>Logs a named event; does nothing when no world runs.</summary>
    public static void LogEvent(string name)
    {
        var world = World.CurrentOrNull;
        if (world != null) AnalyticsService.Of(world).LogEvent(name);
    }
}
