using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Input;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;
using Veldaro.Engine.UI;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.scenes;

[Collection(DataCollection.Name)]
public class MenuSceneTests
{
    private static HeadlessHost Lodge()
    {
        var host = new HeadlessHost();
        host.Register(MenuSceneBuilder.SceneName, MenuSceneBuilder.Build);
        host.Register(GroundPicker.LoadingScene, _ => new GameObject("Loading screen"));
        host.LoadScene(MenuSceneBuilder.SceneName);
        host.RunFrames(2);
        return host;
    }

    private static void ClickOn(HeadlessHost host, string path)
    {
        var rect = ((RectTransform)GameObject.Find(path)!.Transform).GetScreenRect();
        host.Input.MoveMouseTo(new Vector2(rect.Center.X, host.World.ScreenHeight - rect.Center.Y));
        host.Step();
        host.Input.Click();
        host.RunFrames(2);
    }

    [Theory]
    [InlineData("France")]
    [InlineData("Night Brazil")]
    [InlineData("Kuwait")]
    public void AGroundButtonStoresTheGroundAsTheNextTargetAndOpensTheLoadingScreen(string ground)
    {
        using var host = Lodge();
        ClickOn(host, $"Canvas/Grounds/{ground}");
        Assert.Equal(ground, host.World.Store.GetString(Global.SCENE_TARGET_NAME, ""));
        Assert.Equal(GroundPicker.LoadingScene, host.World.Scenes.Active.Name);
    }

    [Fact]
    public void TheLodgeOpensWithTheListShownAndTheCursorFreeAndTheKeyHidesIt()
    {
        using var host = Lodge();
        var panel = GameObject.Find("Canvas/Grounds")!;
        Assert.Equal(GroundTable.Rows.Count, panel.GetComponentsInChildren<Button>().Count(b => GroundTable.Find(b.Name) != null));
        Assert.NotEqual(CursorLockMode.Locked, Cursor.LockState);
        host.Input.Tap(GroundPicker.ToggleKey);
        host.RunFrames(2);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        host.Input.Tap(GroundPicker.ToggleKey);
        host.RunFrames(2);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void ThePlayerStandsOnTheLodgeFloorAndItsWallsHoldHimIn()
    {
        using var host = Lodge();
        host.World.Platform.SystemFeatures.Add(Veldaro.Engine.Platform.SystemFeatureNames.DesktopPlay);
        var player = GameObject.Find(LodgeWalker.PlayerName)!;
        host.RunSeconds(0.5);
        Assert.True(player.GetComponent<CharacterController>()!.IsGrounded);
        host.Input.Press("w");
        host.RunSeconds(4);
        Assert.InRange(player.Transform.Position.Z, 0f, MenuSceneBuilder.Depth * 0.5f);
        Assert.InRange(player.Transform.Position.Y, 0.5f, 2f);
    }
}
