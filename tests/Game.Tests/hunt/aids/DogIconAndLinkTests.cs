/*
 * Covers two small scripts of the hunt in an AidsHost scene built by each test: the dog's icon
 * together with the hand, and the link of the update notice. The dog tests write the purchases
 * into the store first and read the active flags after one frame. The link tests replace the url
 * opener with a recorder, so no page is really opened.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Platform;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt.Aids;

[Collection(DataCollection.Name)]
public class DogIconAndLinkTests
{
    private const string Ground = "France";

    /// <summary>The icon (with its three children) and the hand, after their first frame on "France".</summary>
    private static (bool icon, bool command, bool hand) Hunt(string? dog, int hp, bool dogBought, bool carBought)
    {
        GameObject icon = null!, hand = null!;
        using var host = new AidsHost(Ground, _ =>
        {
            icon = new GameObject("Dog");
            for (int i = 0; i < 3; i++) new GameObject($"part{i}").Transform.SetParent(icon.Transform);
            new GameObject("dogIcon").AddComponent<HideDogIconScript>().dog = icon;
            hand = new GameObject("hands");
            hand.AddComponent<HideDogHand>();
        }, store: s =>
        {
            // This runs before the scenes load, so the game starts with these values; a missing
            // dog is stored as "none".
            s.SetString(Global.DOG_NAME, dog ?? "none");
            s.SetString(SettingsControllerScript.SELECT_SCENE_NAME, Ground);
            if (dog != null)
            {
                s.SetInt("buy_" + dog, dogBought ? 1 : 0);
                s.SetInt("count_hp_" + dog, hp);
            }
            s.SetInt(ATV.BUY_STATE, carBought ? 1 : 0);
        });
        host.Host.Step();
        // ActiveSelf is an object's own flag, so the command (third child) can read true while its
        // parent icon is hidden, as in the first row.
        return (icon.ActiveSelf, icon.Transform.GetChild(2).GameObject.ActiveSelf, hand.ActiveSelf);
    }

    /// <summary>
    /// A dog counts as usable when bought and with more than 1 health: 1 hides the icon, 2 shows
    /// it. In the last row the bought car leaves the icon but hides the command and the hand.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false, false, false, true, true)]
    [InlineData("retriver", 1, true, false, false, true, true)]
    [InlineData("retriver", 2, true, false, true, true, true)]
    [InlineData("retriver", 50, false, false, false, true, true)]
    [InlineData("retriver", 50, true, true, true, false, false)]
    public void TheDogIconShowsOnlyAUsableDogAndDrivingHidesTheCommand(string? dog, int hp, bool dogBought, bool carBought,
        bool icon, bool command, bool hand)
        => Assert.Equal((icon, command, hand), Hunt(dog, hp, dogBought, carBought));

    /// <summary>
    /// The update page wins, an empty one falls back to the store page, and with both empty the
    /// click returns false and opens nothing.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/update", "https://example.org/store", "https://example.org/update")]
    [InlineData("", "https://example.org/store", "https://example.org/store")]
    [InlineData("", "", null)]
    public void TheUpdateNoticeOpensTheUpdatePageOrElseTheStorePage(string update, string store, string? opened)
    {
        UpdateLink link = null!;
        using var host = new AidsHost(Ground, _ => link = new GameObject("update").AddComponent<UpdateLink>());
        var opener = new RecordingUrlOpener();
        host.Host.World.Platform.UrlOpener = opener;
        // Set after the scene is built, so the link has to look the addresses up at the click.
        host.Host.World.Platform.Settings.UpdateUrl = update;
        host.Host.World.Platform.Settings.StoreUrl = store;
        Assert.Equal(opened != null, link.ClickLink());
        Assert.Equal(opened == null ? [] : [opened], opener.Opened);
    }
}
