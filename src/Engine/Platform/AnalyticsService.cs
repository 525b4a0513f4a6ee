using System.Globalization;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>
/// Usage analytics of one world. Events are named, carry no parameters and never leave the machine: each is kept in
/// <see cref="Events"/> and, when <see cref="DataFolder"/> is set, appended as "time&lt;TAB&gt;name" to
/// "events.log" there (UTC time from the world's clock, ISO 8601). A file that cannot be written is reported once
/// and the events are still kept in memory.
/// </summary>
public sealed class AnalyticsService : IWorldSystem
{
    public const string FileName = "events.log";

    private readonly World _world;
    private readonly List<AnalyticsEvent> _events = new();
    private bool _fileFailed;

    private AnalyticsService(World world) { _world = world; }

    /// <summary>The world's analytics, created and added to its systems on first use.</summary>
    public static AnalyticsService Of(World world) => world.Systems.GetOrAdd(SystemPhase.Other, static w => new AnalyticsService(w));

    /// <summary>The folder of "events.log"; null keeps events in memory only (the headless default).</summary>
    public string? DataFolder { get; set; }
    /// <summary>When false, events are dropped (the player opted out).</summary>
    public bool CollectionEnabled { get; set; } = true;
    /// <summary>Every event logged in this world, in order (what tests read as "sent").</summary>
    public IReadOnlyList<AnalyticsEvent> Events => _events;
    public string? FilePath => DataFolder == null ? null : Path.Combine(DataFolder, FileName);

    public void LogEvent(string name)
    {
        if (!CollectionEnabled) return;
        if (string.IsNullOrWhiteSpace(name))
        {
            Log.Debug("Analytics event without a name ignored.");
            return;
        }
        var e = new AnalyticsEvent(_world.Clock.UtcNow, name);
        _events.Add(e);
        Append(e);
    }

    /// <summary>Forgets the events kept in memory (the file stays).</summary>
    public void ClearEvents() => _events.Clear();

    private void Append(AnalyticsEvent e)
    {
        var path = FilePath;
        if (path == null || _fileFailed) return;
        var stamp = e.UtcTime.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var name = e.Name.Replace('\n', ' ').Replace('\r', ' ').Replace('\t', ' ');
        try
        {
            Directory.CreateDirectory(DataFolder!);
            File.AppendAllText(path, $"{stamp}\t{name}\n");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _fileFailed = true;
            Log.Warning($"Analytics events cannot be written to {path} ({ex.Message}); keeping them in memory only.");
        }
    }
}
