/*
 * Checks that the lodge's outgoing links, the feedback letter and the interstitial units take
 * their values from the platform settings. For links, Set writes the setting, Use works the
 * matching button or call, and a recording opener shows which address came out. The opener has to
 * be replaced before Use runs, or the request would not be recorded.
 */
using Veldaro.Engine.Core;
using Veldaro.Engine.Platform;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Lodge.Shop;
using Veldaro.Lodge;

namespace Veldaro.Game.Tests.Lodge.Screens;

[Collection(DataCollection.Name)]
public class LinkTests
{
    public enum Link { StoreButton, FiveStars, MakerPage, FeedbackLetter }

    /// <summary>
    /// The store button and the five star rating share StoreUrl, so four kinds of link come from
    /// three settings.
    /// </summary>
    private static void Set(GameSettings settings, Link link, string value)
    {
        switch (link)
        {
            case Link.StoreButton or Link.FiveStars: settings.StoreUrl = value; break;
            case Link.MakerPage: settings.MakerUrl = value; break;
            case Link.FeedbackLetter: settings.FeedbackEmail = value; break;
        }
    }

    private static void Use(LodgeHost lodge, Link link)
    {
        switch (link)
        {
            case Link.StoreButton:
                lodge.Zone<OpenExit>().Open();
                lodge.Click($"{LodgeStartMenu.MenuName}/Card/Store");
                break;
            case Link.MakerPage:
                lodge.Zone<OpenInfo>().OpenFB();
                break;
            // Both remaining links start at the rating window: star 5 leads to the store and star
            // 2 to the feedback letter.
            default:
                GameObject.FindObjectsOfType<RateScript>(includeInactive: true).Single()
                    .GetComponentInParent<Engine.UI.Canvas>(includeInactive: true)!.GameObject.SetActive(true);
                lodge.Host.Step();
                lodge.Click($"{LodgeStartMenu.RateName}/Card/Star{(link == Link.FiveStars ? 5 : 2)}");
                break;
        }
    }

    /// <summary>
    /// A null result means that the opener gets no call. That holds for empty or blank settings and
    /// for the file and javascript schemes, while https and the built mailto link pass.
    /// </summary>
    [Theory]
    [InlineData(Link.StoreButton, "https://example.org/store", "https://example.org/store")]
    [InlineData(Link.FiveStars, "https://example.org/store", "https://example.org/store")]
    [InlineData(Link.MakerPage, "https://example.org/maker", "https://example.org/maker")]
    [InlineData(Link.FeedbackLetter, "me@example.org", "mailto:me@example.org?subject=Veldaro%3A%20Feedback%20letter&body=")]
    [InlineData(Link.StoreButton, "", null)]
    [InlineData(Link.FiveStars, "", null)]
    [InlineData(Link.MakerPage, "  ", null)]
    [InlineData(Link.FeedbackLetter, "", null)]
    [InlineData(Link.StoreButton, "file:///etc/passwd", null)]
    [InlineData(Link.MakerPage, "javascript:alert(1)", null)]
    public void EveryLinkOfTheSettingsReachesTheOpenerWhenSetAndNothingOpensOtherwise(Link link, string value, string? opened)
    {
        using var lodge = new LodgeHost(level: 2);
        var opener = new RecordingUrlOpener();
        lodge.Host.World.Platform.UrlOpener = opener;
        Set(lodge.Host.World.Platform.Settings, link, value);
        Use(lodge, link);
        // Comparing the whole list also catches a link that is opened twice.
        Assert.Equal(opened == null ? [] : [opened], opener.Opened);
    }

    [Fact]
    public void TheMakersPageIsTriedOnceMoreWhenTheOpenerFails()
    {
        using var lodge = new LodgeHost(level: 2);
        var opener = new RecordingUrlOpener { Fail = true };
        lodge.Host.World.Platform.UrlOpener = opener;
        lodge.Host.World.Platform.Settings.MakerUrl = "https://example.org/maker";
        lodge.Zone<OpenInfo>().OpenFB();
        // With each attempt failing, two log lines mean the first try and exactly one repeat.
        Assert.Equal(2, lodge.Host.World.Log.Lines.Count(l => l.Text.Contains("could not be opened")));
    }

    /// <summary>
    /// Outer blanks are trimmed, but ?, &amp;, #, %, inner spaces and line breaks are refused,
    /// since they could add fields such as cc or bcc to the mailto link. In the subject, %3A is the
    /// colon and %20 a space.
    /// </summary>
    [Theory]
    [InlineData("me@example.org", "mailto:me@example.org?subject=Veldaro%3A%20Feedback%20letter&body=")]
    [InlineData("  me@example.org ", "mailto:me@example.org?subject=Veldaro%3A%20Feedback%20letter&body=")]
    [InlineData("me@example.org?cc=all@example.org", null)]
    [InlineData("me@example.org&bcc=x@example.org", null)]
    [InlineData("me@example.org#x", null)]
    [InlineData("me%40example.org", null)]
    [InlineData("me @example.org", null)]
    [InlineData("me@example.org\nBcc: x@example.org", null)]
    [InlineData("", null)]
    public void TheFeedbackAddressMustBePlainAndTheSubjectIsPercentEncoded(string address, string? link)
    {
        using var host = new Engine.Hosting.HeadlessHost();
        Assert.Equal(link, FeedbackLetter.Link(address));
        // A refused address must be logged as well, whereas an empty one just gives no link, so
        // the log is not checked for it.
        if (link == null && address.Trim().Length > 0) Assert.True(host.World.Log.Contains("not a plain address"));
    }

    [Theory]
    [InlineData("unit-7", "unit-7")]
    [InlineData("", "")]
    public void ThePreHuntAndResultInterstitialsLoadTheSettingsUnit(string unit, string loaded)
    {
        // The unit is set in the constructor callback, so it is known before the shop's menu and
        // the result screen create their advertisements.
        using var shop = new ShopHost(level: 5, store: _ => World.Current.Platform.Settings.InterstitialUnitId = unit);
        shop.Lodge.Host.RunFrames(2);
        Assert.Equal(loaded, shop.Menu._interstitialAd_bottom?.UnitId);
        var result = GameObject.FindObjectsOfType<ResultScript>(includeInactive: true).Single();
        Assert.Equal(loaded, result._interstitialAd_result?.UnitId);
    }
}
