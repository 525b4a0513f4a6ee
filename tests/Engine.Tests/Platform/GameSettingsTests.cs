/*
 * Checks how settings are loaded from settings.json in a config folder, how that file is created
 * when absent, and how the desktop-play flag reaches the platform's feature queries. Each test
 * works in its own temporary folder, which Dispose removes. The loader is given the folder, not
 * the file. Tests that write a file create the folder first, because File.WriteAllText does not
 * create directories.
 */
using System.Text.Json;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Tests.Storage;

namespace Veldaro.Engine.Tests.Platform;

public sealed class GameSettingsTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private string FilePath => _dir.File("config/settings.json");

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void AMissingFileIsWrittenWithTheDefaults()
    {
        // The test creates nothing under config, so the loader has to make the folder as well as
        // the file.
        var settings = GameSettings.LoadOrCreate(_dir.File("config"));
        Assert.Equal(("", "", "", "", "", true),
            (settings.StoreUrl, settings.MakerUrl, settings.FeedbackEmail, settings.UpdateUrl, settings.InterstitialUnitId, settings.DesktopPlay));
        using var doc = JsonDocument.Parse(File.ReadAllText(FilePath));
        // The sequence comparison also fixes the order of the members, so renaming or reordering
        // one in the written JSON fails here.
        Assert.Equal(["storeUrl", "makerUrl", "feedbackEmail", "updateUrl", "interstitialUnitId", "desktopPlay"],
            doc.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.True(doc.RootElement.GetProperty("desktopPlay").GetBoolean());
    }

    [Fact]
    public void TheFileIsReadAndMissingMembersKeepTheirDefaults()
    {
        Directory.CreateDirectory(_dir.File("config"));
        // An explicit null counts like an absent member: feedbackEmail comes back as an empty
        // string, just as makerUrl does, which the file leaves out.
        File.WriteAllText(FilePath, "{\"storeUrl\": \"https://example.org/store\", \"desktopPlay\": false, \"feedbackEmail\": null}");
        var settings = GameSettings.LoadOrCreate(_dir.File("config"));
        Assert.Equal(("https://example.org/store", false, "", ""),
            (settings.StoreUrl, settings.DesktopPlay, settings.FeedbackEmail, settings.MakerUrl));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"desktopPlay\": \"yes\"}")]
    public void BadJsonIsLoggedTheDefaultsUsedAndTheFileKept(string content)
    {
        Directory.CreateDirectory(_dir.File("config"));
        File.WriteAllText(FilePath, content);
        // The loader takes no logger, so a world must be current before the call for its log to
        // receive the message.
        using var w = new TestWorld();
        var settings = GameSettings.LoadOrCreate(_dir.File("config"));
        Assert.True(settings.DesktopPlay);
        Assert.Equal("", settings.StoreUrl);
        // Writing the defaults over an unreadable file would lose a hand edit that has a single
        // typo in it.
        Assert.Equal(content, File.ReadAllText(FilePath));
        Assert.True(w.Log.Contains("could not be read"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheDesktopReportsDesktopPlayUnlessTheSettingIsOff(bool desktopPlay, bool reported)
    {
        Directory.CreateDirectory(_dir.File("config"));
        // Doubled braces give literal ones in an interpolated string. The words are spelled out
        // because a formatted bool gives "True", which is not valid JSON.
        File.WriteAllText(FilePath, $"{{\"desktopPlay\": {(desktopPlay ? "true" : "false")}}}");
        var platform = PlatformServices.ForDesktop(_dir.File("config"), _dir.File("data"));
        Assert.Equal(reported, platform.HasSystemFeature(SystemFeatureNames.DesktopPlay));
        Assert.Equal(reported, platform.HasSystemFeature(SystemFeatureNames.Pc));
        Assert.IsType<OsUrlOpener>(platform.UrlOpener);
    }
}
