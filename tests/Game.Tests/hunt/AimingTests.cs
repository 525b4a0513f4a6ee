/*
 * Drives aiming through MainScript and through the right mouse button, and checks that weapon,
 * stance, walking speed and button pictures change together. The first two tests boot straight
 * into "France" at level 2. The head lamp test steps through the boot itself, because its purchase
 * must be made between the start scene and the ground.
 */
using Veldaro.Data;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt.Hud;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Hunt;

[Collection(DataCollection.Name)]
public class AimingTests
{
    [Fact]
    public void TwoAimingTogglesEndLoweredWithTheGreyPicturesAndAreReportedOnce()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        var driver = game.Driver;
        var weapon = driver.weaponController!;
        driver.Aiming();
        Assert.True(weapon.isScoped && driver.isStandUp);
        Assert.Equal(0.5f, game.Body.speedSmooth);
        Assert.Same(HudIcons.ActiveDisc(), driver.buttonStand!.GetComponent<Image>()!.Sprite);
        driver.Aiming();
        Assert.False(weapon.isScoped || driver.isStandUp);
        Assert.Equal(1f, game.Body.speedSmooth);
        Assert.Same(HudIcons.Disc(), driver.buttonStand.GetComponent<Image>()!.Sprite);
        Assert.Same(HudIcons.Disc(), driver.buttonShoot!.GetComponent<Image>()!.Sprite);
        // Lowering a weapon that is already lowered must leave it so, unlike Aiming, which would
        // raise it again.
        driver.AimingFalse();
        Assert.False(weapon.isScoped);
        // Exactly one entry is allowed, so the second toggle and AimingFalse must not log the
        // event again.
        Assert.Single(game.Events, Analytics.MESSAGE_USED_AIMING);
    }

    [Fact]
    public void TheRightMouseButtonTogglesAimingWithDesktopPlay()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        game.Host.Input.Click(1);
        game.Host.RunFrames(2);
        Assert.True(game.Driver.PKMscoped && game.Driver.weaponController!.isScoped);
        game.Host.Input.Click(1);
        game.Host.RunFrames(2);
        Assert.False(game.Driver.PKMscoped || game.Driver.weaponController!.isScoped);
    }

    [Fact]
    public void OnANightGroundABoughtHeadLampShines()
    {
        using var game = new HuntHost().With(2, "France");
        // BootInto would run on to the ground at once. Loading the start scene alone makes the
        // settings instance available while the lamp and the scene name can still affect how the
        // ground is set up.
        game.Host.LoadScene(StartScene.SceneName);
        var settings = SettingsControllerScript.instance!;
        settings.GetClothesByName(HeadLight.name).SetBuy(true);
        settings.SetSelectScenName("Night Canada");
        // The active scene is still "France"; "Night Canada" is just the selected name that makes
        // it a night ground.
        game.Host.RunUntil(() => game.Scene == "France", 10);
        game.Host.RunFrames(2);
        // Child 0 of the player carries the camera. On a night ground its child 2 must be on and
        // its child 1 off.
        Assert.True(game.Player.Transform.GetChild(0).GetChild(2).GameObject.ActiveSelf);
        Assert.False(game.Player.Transform.GetChild(0).GetChild(1).GameObject.ActiveSelf);
    }
}
