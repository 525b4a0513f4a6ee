/*
 * Plays the pre-hunt menu as a player would, through a ShopHost that has already opened the gun
 * zone. The first test presses the start button from page to page and counts how often the
 * "Loading" scene comes up, with and without an interstitial in between. The second opens the zone
 * itself, because it must store a wound score before the menu exists.
 */
using Veldaro.Game.Tests.Data;
using Veldaro.Engine.Core;
using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Lodge.Shop;

[Collection(DataCollection.Name)]
public class PreHuntMenuTests
{
    private const string Start = $"{LodgeGunPanel.CanvasName}/Card/StartButton";

    private static bool Shown(string child) => GameObject.Find($"{LodgeGunPanel.CanvasName}/Card")!.Transform.Find(child)!.GameObject.ActiveSelf;

    [Theory]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void TheStartWalksMapsThenEquipmentThenLoadsOnce(int level, bool interstitial)
    {
        // A locked ground stored as the selection leaves no ground chosen.
        using var shop = new ShopHost(level, s => s.SetString(SettingsControllerScript.SELECT_SCENE_NAME, "Africa"));
        Assert.False(shop.Settings.mapIsReady);
        int loads = 0;
        // Subscribed before the first press, so a load that comes too early is counted as well.
        shop.Lodge.Host.World.Scenes.SceneLoaded += s => { if (s.Name == "Loading") loads++; };
        shop.Menu.onEquipmentClick();
        shop.Lodge.Host.RunFrames(1);
        shop.Lodge.Click(Start);
        Assert.True(Shown("MapPopup"));
        Assert.False(Shown("Equipment"));

        shop.Lodge.Click($"{LodgeGunPanel.CanvasName}/Card/MapPopup/Germany");
        shop.Lodge.Click(Start);
        Assert.False(Shown("MapPopup"));
        Assert.True(Shown("Equipment"));
        Assert.True(Shown("Equipment/Weapons"));

        var ads = HouseInterstitial.Of(shop.Lodge.Host.World);
        shop.Menu.onStartClick();
        Assert.Equal(interstitial ? 1 : 0, ads.ShowCount);
        // While the interstitial is up the load has to wait: two frames pass without one, the
        // countdown runs out with half a second to spare, and only closing it lets the load go on.
        if (interstitial)
        {
            shop.Lodge.Host.RunFrames(2);
            Assert.Equal(0, loads);
            shop.Lodge.Host.RunSeconds(ads.CountdownSeconds + 0.5);
            ads.Close();
        }
        shop.Lodge.Host.RunFrames(3);
        Assert.Equal(1, loads);
        // A late press or ad event after the load started loads nothing more.
        shop.Menu.goToTheGame();
        shop.Lodge.Host.RunFrames(3);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void TheMenuClearsTheLastHuntsWoundFineWhenCreated()
    {
        using var lodge = new LodgeHost(2);
        // The score goes in before the zone opens, since opening creates the menu that clears it.
        lodge.Money.AddScoreWound(300);
        lodge.Zone<Veldaro.Lodge.OpenGun>().Open();
        lodge.Host.RunFrames(2);
        Assert.Equal(0, lodge.Money.GetScoreWound());
    }
}
