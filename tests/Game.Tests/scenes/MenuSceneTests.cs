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
    private const string PickerScene = "Picker";

    /// <summary>The ground list on a room of its own (the lodge has its map now).</summary>
    private static HeadlessHost Lodge(string scene = PickerScene)
    {
        var host = new HeadlessHost();
        host.Register(PickerScene, _ =>
        {
            LodgeWalker.Build(System.Numerics.Vector3.Zero, 0f);
            GroundPicker.Build(GroundTable.Rows);
        });
        host.Register(MenuSceneBuilder.SceneName, MenuSceneBuilder.Build);
        host.Register(GroundPicker.LoadingScene, _ => new GameObject("Loading screen"));
        host.LoadScene(scene);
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
        using var host = Lodge(MenuSceneBuilder.SceneName);
        host.World.Platform.SystemFeatures.Add(Veldaro.Engine.Platform.SystemFeatureNames.DesktopPlay);
        var player = GameObject.Find(LodgeRig.PlayerName)!;
        var body = player.GetComponent<CharacterController>()!;
        host.RunSeconds(0.5);
        Assert.True(body.IsGrounded);
        // Facing west from the hall's south half, the partition between the hall and the gun room stops him.
        player.Transform.GetChild(0).GameObject.GetComponent<Veldaro.Hunt.FPCamera>()!.setAngle(270f);
        host.Input.Press("w");
        host.RunSeconds(4);
        Assert.InRange(player.Transform.Position.X, -LodgeRooms.Partition, -LodgeRooms.Partition + 1.5f);
        Assert.InRange(player.Transform.Position.Y - body.Height * 0.5f, -0.05f, 0.3f);
    }
}
