/*
 * Covers the lodge's start menu and the information popup with its cards. Most tests build a
 * LodgeHost, click objects by their path and then read active flags, positions, the log or the
 * store. The popup is reached in two ways, by itself on the first visit of a version and through
 * the menu's Info button, and the tests check what each way leaves visible after closing. The last
 * test follows the scene changes that Play sets off.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Lodge.Screens;

[Collection(DataCollection.Name)]
public class StartMenuTests
{
    /// <summary>
    /// Inactive objects are included because a closed popup is only deactivated, and Single also
    /// fails if there is more than one.
    /// </summary>
    private static GameObject Popup => GameObject.FindObjectsOfType<PopupClick>(includeInactive: true).Single().GameObject;

    /// <summary>
    /// The flags come in the order top, center, bottom and are each card's own, so they do not
    /// depend on whether the popup around them is open.
    /// </summary>
    private static bool[] CardsShown()
    {
        var click = Popup.GetComponent<PopupClick>()!;
        return [click.imgTop!.GameObject.ActiveSelf, click.imgCenter!.GameObject.ActiveSelf, click.imgBot!.GameObject.ActiveSelf];
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("an older version", true)]
    [InlineData("this version", false)]
    public void TheInformationPopupOpensByItselfOncePerVersion(string? seen, bool opens)
    {
        using var lodge = new LodgeHost(level: 2, store: s =>
        {
            // The key stands for the version and the value is "start" in both cases, so a mark
            // left under another version's key does not keep the popup closed.
            if (seen == "an older version") s.SetString("0.0.1-old", "start");
            if (seen == "this version") s.SetString(Global.PARAMETER_START, "start");
        }, newPlayer: true);
        Assert.Equal(opens, Popup.ActiveSelf);
        // The mark is present after the visit in each case, which is why the second visit finds
        // the popup closed.
        Assert.Equal("start", lodge.Host.World.Store.GetString(Global.PARAMETER_START, ""));
        Assert.False(lodge.Zone<OpenExit>().canvas!.ActiveSelf);
        // The next visit of the same version opens without it.
        lodge.VisitAgain();
        Assert.False(Popup.ActiveSelf);
    }

    [Fact]
    public void TheFirstTapTakesTheTopCardAndTheSecondClosesThePopup()
    {
        using var lodge = new LodgeHost(level: 2, newPlayer: true);
        Assert.Equal([true, true, false], CardsShown());
        var main = Popup.GetComponent<PopupClick>()!.main!;
        // Hidden by hand so that the final check proves that closing the popup turns it on again.
        main.SetActive(false);
        lodge.Click($"{StartPopup.CanvasName}/Shade");
        Assert.Equal([false, true, false], CardsShown());
        // Child 2 is the center card; once the top one is gone it moves to the middle, offset
        // zero.
        var center = (RectTransform)Popup.Transform.GetChild(2);
        Assert.Equal(System.Numerics.Vector2.Zero, center.AnchoredPosition);
        lodge.Click($"{StartPopup.CanvasName}/Shade");
        Assert.False(Popup.ActiveSelf);
        Assert.True(main.ActiveSelf);
    }

    [Fact]
    public void TheInformationButtonShowsTwoCardsLaidOutByTheWindowAndClosingComesBackToTheMenu()
    {
        using var lodge = new LodgeHost(level: 2);
        var menu = lodge.Zone<OpenExit>().canvas!;
        lodge.Zone<OpenExit>().Open();
        lodge.Click($"{LodgeStartMenu.MenuName}/Card/Info");
        Assert.False(menu.ActiveSelf);
        Assert.True(Popup.ActiveSelf);
        Assert.Equal([true, true, false], CardsShown());
        // The layout follows the window: at 1000 by 500 the top card is 800 by 150 and sits 100
        // above the middle, the center card 100 below it.
        float W = lodge.Host.World.ScreenWidth, H = lodge.Host.World.ScreenHeight;
        var top = (RectTransform)Popup.Transform.GetChild(1);
        var center = (RectTransform)Popup.Transform.GetChild(2);
        Assert.Equal(new System.Numerics.Vector2(0.8f * W, 0.3f * H), top.SizeDelta);
        Assert.Equal(new System.Numerics.Vector2(0f, 0.2f * H), top.AnchoredPosition);
        Assert.Equal(new System.Numerics.Vector2(0f, -0.2f * H), center.AnchoredPosition);
        // A picture is no card: a tap on it dismisses nothing.
        lodge.Click($"{StartPopup.CanvasName}/Top/Picture");
        Assert.Equal([true, true, false], CardsShown());
        Assert.True(lodge.Host.World.Log.Contains("image click"));
        // A tap on a card dismisses that card, whereas a tap on the shade takes the top one first;
        // here the top card remains and moves to the middle.
        lodge.Click($"{StartPopup.CanvasName}/Center");
        Assert.Equal([true, false, false], CardsShown());
        Assert.Equal(System.Numerics.Vector2.Zero, top.AnchoredPosition);
        lodge.Click($"{StartPopup.CanvasName}/Shade");
        Assert.False(Popup.ActiveSelf);
        Assert.True(menu.ActiveSelf);
    }

    [Fact]
    public void ATapWithNoCardLeftOnlyWritesItsLine()
    {
        using var lodge = new LodgeHost(level: 2);
        var click = Popup.GetComponent<PopupClick>()!;
        // With all three flags cleared the click has no card to dismiss; main staying hidden shows
        // that it does not run the closing step either.
        click.isActivate1 = click.isActivate2 = click.isActivate3 = false;
        var main = click.main!;
        main.SetActive(false);
        click.OnClick();
        Assert.False(main.ActiveSelf);
        Assert.True(lodge.Host.World.Log.Contains("canvas click"));
    }

    /// <summary>
    /// Before a click the choice is -1. Clicking 2 twice gives 0, so "taken back" differs from "not
    /// chosen yet", and clicking 3 after 1 replaces the choice.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 2, 2 }, 0)]
    [InlineData(new[] { 1, 3 }, 3)]
    public void AChoiceClickedAgainIsTakenBack(int[] clicks, int chosen)
    {
        using var host = new Engine.Hosting.HeadlessHost();
        var checks = new GameObject("checks").AddComponent<CheckMarkClick>();
        Assert.Equal(-1, checks.GetNUmber());
        foreach (int c in clicks)
            (c == 1 ? (Action)checks.ChekmarkTopClick : c == 2 ? checks.ChekmarkCenterClick : checks.ChekmarkBotClick)();
        Assert.Equal(chosen, checks.GetNUmber());
    }

    [Fact]
    public void PlayGoesThroughLoadingBackToTheLodgeAndQuitQuits()
    {
        using var lodge = new LodgeHost(level: 2);
        var visited = new List<string> { lodge.Game.Scene };
        string? targetOnLoading = null;
        lodge.Host.AfterFrame += () =>
        {
            // Runs after every frame but records only a change of scene, so each stay adds one
            // entry however many frames it lasts.
            if (visited[^1] == lodge.Game.Scene) return;
            visited.Add(lodge.Game.Scene);
            // Assigned only at the first change, which is the loading scene; even an empty string
            // is not null and would be kept, so later scenes cannot overwrite it.
            targetOnLoading ??= lodge.Host.World.Store.GetString(Global.SCENE_TARGET_NAME, "");
        };
        lodge.Zone<OpenExit>().Open();
        lodge.Click($"{LodgeStartMenu.MenuName}/Card/Play");
        lodge.Host.RunUntil(() => visited.Count >= 3, 30, "the lodge again");
        Assert.Equal(["Menu", "Loading", "Menu"], visited);
        Assert.Equal(Test.PlayTarget, targetOnLoading);
        Assert.False(lodge.Host.World.QuitRequested);
        lodge.Host.RunFrames(2);
        // The zone is looked up again because the lodge has been loaded anew since the first
        // click.
        lodge.Zone<OpenExit>().Open();
        lodge.Click($"{LodgeStartMenu.MenuName}/Card/Quit");
        Assert.True(lodge.Host.World.QuitRequested);
    }
}
