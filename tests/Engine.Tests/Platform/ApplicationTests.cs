/*
 * Checks the static Application calls: opening links, escaping text, quitting, frame rate, system
 * features, reachability and the version string. Application is given no world, so a TestWorld
 * must be alive before the calls that depend on one, and each test disposes its own. Links go
 * through a RecordingUrlOpener that stores them instead of starting a browser, and refusals are
 * read from the world's log. EscapeURL, Clean and StartInfo are tested without a world.
 */
using Veldaro.Engine.Platform;

namespace Veldaro.Engine.Tests.Platform;

public sealed class ApplicationTests
{
    [Theory]
    [InlineData("https://example.org/veldaro?id=1&x=2")]
    [InlineData("http://example.org")]
    [InlineData("HTTPS://EXAMPLE.ORG/")]
    [InlineData("mailto:maker@example.org?subject=Veldaro%3A%20Feedback&body=")]
    [InlineData("  https://example.org/trimmed  ")]
    public void AllowedLinksGoToTheOpenerAsGiven(string url)
    {
        var opener = new RecordingUrlOpener();
        using var w = new TestWorld(new PlatformServices(new GameSettings(), opener));
        Assert.True(Application.OpenURL(url));
        // Assert.Single returns the sole entry, so this checks both that one link was opened and
        // that only the outer blanks were removed: case and percent escapes stay.
        Assert.Equal(url.Trim(), Assert.Single(opener.Opened));
    }

    [Theory]
    [InlineData(null, "empty")]
    [InlineData("", "empty")]
    [InlineData("   ", "empty")]
    [InlineData("mailto:?subject=Feedback", "no address")]
    [InlineData("file:///etc/passwd", "refused scheme")]
    [InlineData("javascript:alert(1)", "refused scheme")]
    [InlineData("market://details?id=x", "refused scheme")]
    [InlineData("example.org", "refused scheme")]
    [InlineData("-a https://example.org", "refused scheme")]
    [InlineData("https://", "not a valid web address")]
    [InlineData("https://example.org/\nrm -rf", "control characters")]
    public void RefusedLinksReachNoOpenerAndReportFalse(string? url, string logged)
    {
        var opener = new RecordingUrlOpener();
        using var w = new TestWorld(new PlatformServices(new GameSettings(), opener));
        Assert.False(Application.OpenURL(url));
        Assert.Empty(opener.Opened);
        Assert.True(w.Log.Contains(logged), string.Join("\n", w.Log.Lines));
    }

    [Fact]
    public void AnOpenerFailureIsLoggedAndReportedFalse()
    {
        using var w = new TestWorld(new PlatformServices(new GameSettings(), new RecordingUrlOpener { Fail = true }));
        // The link itself is acceptable, so the false result can only come from the failing
        // opener.
        Assert.False(Application.OpenURL("https://example.org"));
        Assert.True(w.Log.Contains("could not be opened"));
    }

    [Fact]
    public void TheOsOpenerPassesTheLinkAsOneArgument()
    {
        // Blanks, quotes, $( ) and & would be split or expanded if the link passed through a shell
        // command line. StartInfo only builds the start data, so nothing is launched.
        const string link = "https://example.org/a b?c=\"d\";$(touch x)&e='f'";
        var info = OsUrlOpener.StartInfo(link);
        if (OperatingSystem.IsWindows())
        {
            Assert.True(info.UseShellExecute);
            Assert.Equal(link, info.FileName);
            return;
        }
        Assert.False(info.UseShellExecute);
        Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", info.FileName);
        Assert.Equal([link], info.ArgumentList);
        // ProcessStartInfo accepts either ArgumentList or Arguments, not both, so Arguments has to
        // stay empty.
        Assert.Equal("", info.Arguments);
    }

    /// <summary>
    /// A blank becomes +, so a real + must become %2B to stay distinct. Other characters are
    /// escaped byte by byte in UTF-8: € is three bytes and gives %E2%82%AC.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Veldaro: Feedback letter", "Veldaro%3A+Feedback+letter")]
    [InlineData("AZaz09-_.~", "AZaz09-_.~")]
    [InlineData("a+b&c=d/e?f#g%", "a%2Bb%26c%3Dd%2Fe%3Ff%23g%25")]
    [InlineData("ü", "%C3%BC")]
    [InlineData("€ 1", "%E2%82%AC+1")]
    [InlineData("\n\t", "%0A%09")]
    public void EscapeUrlUsesUtf8PercentEscapesAndPlusForBlank(string text, string escaped)
    {
        Assert.Equal(escaped, Application.EscapeURL(text));
    }

    [Fact]
    public void QuitAndFrameRateGoToTheWorld()
    {
        using var w = new TestWorld();
        Application.TargetFrameRate = 30;
        Assert.Equal(30, w.World.TargetFrameRate);
        Assert.False(w.World.QuitRequested);
        // Quit only raises a request on the world; the process goes on, which is why the flag can
        // be read afterwards.
        Application.Quit();
        Assert.True(w.World.QuitRequested);
    }

    [Fact]
    public void TheHeadlessMachineReportsNoFeatureUntilATestSetsOne()
    {
        using var w = new TestWorld();
        Assert.False(Application.HasSystemFeature(SystemFeatureNames.DesktopPlay));
        w.Platform.SystemFeatures.Add(SystemFeatureNames.DesktopPlay);
        Assert.True(Application.HasSystemFeature(SystemFeatureNames.DesktopPlay));
        Assert.False(Application.HasSystemFeature(SystemFeatureNames.Pc));
    }

    [Fact]
    public void ReachabilityComesFromTheProbeAndAFailingProbeReadsUnreachable()
    {
        using var w = new TestWorld();
        Assert.Equal(InternetReachability.ReachableViaLocalAreaNetwork, Application.InternetReachability);
        w.Platform.ReachabilityProbe = () => InternetReachability.NotReachable;
        Assert.Equal(InternetReachability.NotReachable, Application.InternetReachability);
        // The probe is asked again at each read, so a replacement takes effect at once. Its
        // exception must not reach the caller and counts as no connection.
        w.Platform.ReachabilityProbe = () => throw new InvalidOperationException("no netlink");
        Assert.Equal(InternetReachability.NotReachable, Application.InternetReachability);
    }

    /// <summary>
    /// Everything from the + on is cut. If nothing is left, as with "+abc", or there was nothing to
    /// begin with, the version falls back to 1.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3+abcdef0", "1.2.3")]
    [InlineData("0.9", "0.9")]
    [InlineData(null, "1.0")]
    [InlineData("", "1.0")]
    [InlineData("+abc", "1.0")]
    public void TheVersionIsTheInformationalVersionWithoutItsCommit(string? informational, string version)
    {
        Assert.Equal(version, ApplicationVersion.Clean(informational));
    }
}
