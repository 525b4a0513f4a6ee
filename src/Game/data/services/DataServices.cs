using Veldaro.Engine.Platform;

namespace Veldaro.Data;

/// <summary>
/// The outside services the game data reaches: analytics, remote configuration, ads, the shipped files, the system
/// language and the application's version, by default the running world's engine services. Tests and tools replace
/// them before the first scene; <see cref="Reset"/> puts the defaults back.
/// </summary>
public static class DataServices
{
    public static IAnalyticsService Analytics { get; set; } = new EngineServices();
    public static IRemoteConfigService RemoteConfig { get; set; } = new EngineServices();
    public static IAdService Ads { get; set; } = new EngineServices();

    /// <summary>Blocking read of a file shipped with the game, by its path relative to the game folder; null on failure.</summary>
    public static Func<string, string?> ReadShippedFile { get; set; } = ShippedFiles.ReadAllText;

    /// <summary>The device's language by its English name ("German", "Arabic"); "English" when unknown.</summary>
    public static Func<string> SystemLanguage { get; set; } = LanguageOfPlatform;

    /// <summary>The running application's version string.</summary>
    public static Func<string> ApplicationVersion { get; set; } = VersionOfPlatform;

    public static void Reset()
    {
        var engine = new EngineServices();
        Analytics = engine;
        RemoteConfig = engine;
        Ads = engine;
        ReadShippedFile = ShippedFiles.ReadAllText;
        SystemLanguage = LanguageOfPlatform;
        ApplicationVersion = VersionOfPlatform;
    }

    private static string LanguageOfPlatform() => World.CurrentOrNull?.Platform.SystemLanguage.ToString() ?? "English";

    /// <summary>Outside a running world (a first use of <see cref="Global"/> in a tool) the platform's own default.</summary>
    private static string VersionOfPlatform() => (World.CurrentOrNull?.Platform ?? new PlatformServices()).Version;
}
