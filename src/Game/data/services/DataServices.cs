using System.Globalization;
using System.Reflection;

namespace Veldaro.Data;

/// <summary>
/// The outside services the game data reaches: analytics, remote configuration, ads, the shipped files, the system
/// language and the application's version. The host (or a test) sets them before the first scene; <see cref="Reset"/>
/// puts the offline defaults back.
/// TODO(platform): once Veldaro.Engine.Platform lands, the host wires its analytics, remote configuration, ads,
/// ShippedFiles.ReadAllText, Application.SystemLanguage and Application.Version in here.
/// </summary>
public static class DataServices
{
    public static IAnalyticsService Analytics { get; set; } = new OfflineServices();
    public static IRemoteConfigService RemoteConfig { get; set; } = new OfflineServices();
    public static IAdService Ads { get; set; } = new OfflineServices();

    /// <summary>Blocking read of a file shipped with the game, by its path relative to the game folder; null on failure.</summary>
    public static Func<string, string?> ReadShippedFile { get; set; } = ReadBesideGame;

    /// <summary>The device's language by its English name ("German", "Arabic"); "English" when unknown.</summary>
    public static Func<string> SystemLanguage { get; set; } = LanguageOfCulture;

    /// <summary>The running application's version string.</summary>
    public static Func<string> ApplicationVersion { get; set; } = VersionOfGame;

    public static void Reset()
    {
        var offline = new OfflineServices();
        Analytics = offline;
        RemoteConfig = offline;
        Ads = offline;
        ReadShippedFile = ReadBesideGame;
        SystemLanguage = LanguageOfCulture;
        ApplicationVersion = VersionOfGame;
    }

    private static string? ReadBesideGame(string relativePath)
    {
        try { return File.ReadAllText(Path.Combine(AppContext.BaseDirectory, relativePath)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    private static string LanguageOfCulture()
    {
        var culture = CultureInfo.CurrentUICulture;
        while (!culture.IsNeutralCulture && culture.Parent != CultureInfo.InvariantCulture) culture = culture.Parent;
        return culture == CultureInfo.InvariantCulture || string.IsNullOrEmpty(culture.Name) ? "English" : culture.EnglishName;
    }

    private static string VersionOfGame()
        => typeof(DataServices).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
           ?? "0";
}
