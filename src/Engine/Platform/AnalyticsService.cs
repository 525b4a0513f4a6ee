using System.Globalization;
using System.Text;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>
/// Usage analytics of one world. Events are named, carry no parameters and never leave the machine: each is kept in
/// <see cref="Events"/> and, when <see cref="DataFolder"/> is set (the platform's <see cref="PlatformServices.EventsFolder"/>
/// at creation), written as "time&lt;TAB&gt;name" lines to "events.log" there (UTC time from the world's clock,
/// ISO 8601). The lines of a frame are written together at its end, like the store's commit. The file stays under
/// <see cref="MaxFileBytes"/>: before it would grow past it, it becomes "events.log.1" (replacing the older one) and
/// a new file starts. A file that cannot be written is reported once and the events are still kept in memory.
/// </summary>
public sealed class AnalyticsService : IWorldSystem
{
    public const string FileName = "events.log";
    public const string OldFileSuffix = ".1";
    public const long DefaultMaxFileBytes = 1024 * 1024;

    private readonly World _world;
    private readonly List<AnalyticsEvent> _events = new();
    private readonly StringBuilder _pending = new();
    private bool _fileFailed;

    private AnalyticsService(World world) { _world = world; }

    /// <summary>The world's analytics, created and added to its systems on first use.</summary>
    public static AnalyticsService Of(World world) =>
        world.Systems.GetOrAdd(SystemPhase.Other, static w => new AnalyticsService(w) { DataFolder = w.Platform.EventsFolder });

    /// <summary>The folder of "events.log"; null keeps events in memory only (the headless default).</summary>
    public string? DataFolder { get; set; }
    /// <summary>When false, events are dropped (the player opted out).</summary>
    public bool CollectionEnabled { get; set; } = true;
    /// <summary>The size "events.log" is kept under (a single frame's lines may pass it in a new file).</summary>
    public long MaxFileBytes { get; set; } = DefaultMaxFileBytes;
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
        if (DataFolder == null || _fileFailed) return;
        var stamp = e.UtcTime.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        _pending.Append(stamp).Append('\t').Append(e.Name.Replace('\n', ' ').Replace('\r', ' ').Replace('\t', ' ')).Append('\n');
    }

    /// <summary>Forgets the events kept in memory (the file stays).</summary>
    public void ClearEvents() => _events.Clear();

    void IWorldSystem.FrameEnded() => Flush();

    /// <summary>Writes the lines held since the last write.</summary>
    public void Flush()
    {
        var path = FilePath;
        if (_pending.Length == 0 || path == null || _fileFailed)
        {
            _pending.Clear();
            return;
        }
        var text = _pending.ToString();
        _pending.Clear();
        try
        {
            Directory.CreateDirectory(DataFolder!);
            var file = new FileInfo(path);
            if (file.Exists && file.Length > 0 && file.Length + Encoding.UTF8.GetByteCount(text) > MaxFileBytes)
                File.Move(path, path + OldFileSuffix, overwrite: true);
            File.AppendAllText(path, text);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _fileFailed = true;
            Log.Warning($"Analytics events cannot be written to {path} ({ex.Message}); keeping them in memory only.");
        }
    }
}
