using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>
/// What the machine the game runs on offers: link opening, reachability, system features, version, language and
/// folders. The <see cref="Application"/> facade reads the running world's instance. The parameterless constructor
/// is the headless machine — deterministic and inert: links are only recorded, the network reads reachable, no
/// system feature, English, default settings (nothing read from disk), usage events kept in memory only.
/// <see cref="ForDesktop"/> is the real machine.
/// Every part is a settable property or a virtual member, so tests and other hosts replace what they need.
/// </summary>
public class PlatformServices
{
    private string? _persistentDataPath;

    public PlatformServices() : this(new GameSettings(), new RecordingUrlOpener()) { }

    public PlatformServices(GameSettings settings, IUrlOpener opener)
    {
        Settings = settings;
        UrlOpener = opener;
    }

    /// <summary>The desktop machine: settings from the configuration folder (written with defaults when absent), the
    /// OS link opener and network state, the UI language, the usage events written to the data folder, and the
    /// desktop features unless "desktopPlay" is false. The folders default to the user's own.</summary>
    public static PlatformServices ForDesktop(string? configFolder = null, string? dataFolder = null, Logger? log = null)
    {
        var settings = GameSettings.LoadOrCreate(configFolder ?? UserFolders.ConfigFolder, log);
        var platform = new PlatformServices(settings, new OsUrlOpener())
        {
            ReachabilityProbe = NetworkState.Probe,
            SystemLanguage = SystemLanguageDetector.Detect(),
            EventsFolder = dataFolder ?? UserFolders.DataFolder,
        };
        if (settings.DesktopPlay)
            foreach (var feature in SystemFeatureNames.Desktop) platform.SystemFeatures.Add(feature);
        return platform;
    }

    public GameSettings Settings { get; set; }
    public IUrlOpener UrlOpener { get; set; }
    /// <summary>Asked at every <see cref="InternetReachability"/> read.</summary>
    public Func<InternetReachability> ReachabilityProbe { get; set; } = () => InternetReachability.ReachableViaLocalAreaNetwork;
    /// <summary>The features <see cref="HasSystemFeature"/> reports (ordinal names).</summary>
    public HashSet<string> SystemFeatures { get; } = new(StringComparer.Ordinal);
    public string Version { get; set; } = ApplicationVersion.Detect();
    public SystemLanguage SystemLanguage { get; set; } = SystemLanguage.English;
    /// <summary>The folder of the usage events' file (<see cref="AnalyticsService.FileName"/>); null keeps them in memory.</summary>
    public string? EventsFolder { get; set; }
    /// <summary>The folder shipped files are read from (the game's assets sit in its "assets/" folder).</summary>
    public string ShippedFolder { get; set; } = AppContext.BaseDirectory;

    /// <summary>Where the game's own files live; the user data folder unless set.</summary>
    public string PersistentDataPath
    {
        get => _persistentDataPath ??= UserFolders.DataFolder;
        set => _persistentDataPath = value;
    }

    /// <summary>The network state now; a probe that fails reads as not reachable (logged).</summary>
    public virtual InternetReachability InternetReachability
    {
        get
        {
            try { return ReachabilityProbe(); }
            catch (Exception e)
            {
                Log.Warning($"Network state could not be read ({e.Message}); treating the internet as not reachable.");
                return InternetReachability.NotReachable;
            }
        }
    }

    public virtual bool HasSystemFeature(string name) => name != null && SystemFeatures.Contains(name);

    /// <summary>
    /// Opens an http, https or mailto link through <see cref="UrlOpener"/>. Returns false, with a log line, for an
    /// empty link (a mailto without an address counts as empty), a refused scheme, or an opener that fails, so the
    /// caller can fall back.
    /// </summary>
    public virtual bool OpenURL(string? url)
    {
        var problem = LinkCheck.Problem(url);
        if (problem != null)
        {
            Log.Warning($"Link not opened: {problem}.");
            return false;
        }
        var link = url!.Trim();
        try
        {
            UrlOpener.Open(link);
            Log.Info($"Opened link {link}");
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"Link {link} could not be opened: {e.Message}");
            return false;
        }
    }
}
