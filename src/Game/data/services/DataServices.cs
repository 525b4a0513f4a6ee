using Veldaro.Engine.Platform;

namespace Veldaro.Data;

/// <summary>
/// The outside services the game data reaches: analytics, remote configuration, ads, the shipped files, the system
/// language and the application's version. Shipped files, language and version come from the running world's
/// platform; the host (or a test) sets the others before the first scene. <see cref="Reset"/> puts the defaults back.
/// TODO(platform): once the engine's analytics, remote configuration and interstitial ads are merged, the host wires
/// adapters to them in here; until then events go to the debug log and no remote value is fetched.
/// </summary>
public static class DataServices
{
    public static IAnalyticsService Analytics { get; set; } = new OfflineServices();
    public static IRemoteConfigService RemoteConfig { get; set; } = new OfflineServices();
    public static IAdService Ads { get; set; } = new OfflineServices();

    /// <summary>Blocking read of a file shipped with the game, by its path relative to the game folder; null on failure.</summary>
    public static Func<string, string?> ReadShippedFile { get; set; } = ShippedFiles.ReadAllText;

    /// <summary>The device's language by its English name ("German", "Arabic"); "English" when unknown.</summary>
    public static Func<string> SystemLanguage { get; set; } = LanguageOfPlatform;

    /// <summary>The running application's version string.</summary>
    public static Func<string> ApplicationVersion { get; set; } = VersionOfPlatform;

    public static void Reset()
    {
        var offline = new OfflineServices();
        Analytics = offline;
        RemoteConfig = offline;
        Ads = offline;
        ReadShippedFile = ShippedFiles.ReadAllText;
        SystemLanguage = LanguageOfPlatform;
        ApplicationVersion = VersionOfPlatform;
    }

    private static string LanguageOfPlatform() => World.CurrentOrNull?.Platform.SystemLanguage.ToString() ?? "English";

    /// <summary>Outside a running world (a first use of <see cref="Global"/> in a tool) the platform's own default.</summary>
    private static string VersionOfPlatform() => (World.CurrentOrNull?.Platform ?? new PlatformServices()).Version;
}
