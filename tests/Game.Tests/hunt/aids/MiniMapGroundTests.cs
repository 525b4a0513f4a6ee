/*
 * Checks the minimap inside real scenes, which GroundHost visits with the player and the map
 * already placed. One test turns the look and follows the yaw from the player's transform to the
 * marker's step and sprite; the other compares the map camera with the size and centre of the
 * range's field. Frames must run after a change before the map is read.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Hunt;
using Veldaro.Hunt.Aids;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Hunt.Aids;

/// <summary>The minimap of the real scenes: the same arrow on every ground, and the range shown whole.</summary>
[Collection(DataCollection.Name)]
public class MiniMapGroundTests
{
    [Theory]
    [InlineData("France")]
    [InlineData("Africa")]
    [InlineData(RangeScene.SceneName)]
    public void TheMarkIsAnArrowAlongTheLookOnTheMap(string scene)
    {
        using var game = new GroundHost(level: 8).Visit(scene);
        var map = GameObject.Find(MiniMapRig.CameraName)!.GetComponent<MiniMapCamera>()!;
        var look = game.Player.Transform.GetChild(0).GameObject.GetComponent<FPCamera>()!;
        float start = game.Player.Transform.EulerAngles.Y;
        look.joystickLook.X += 120f;
        game.Host.RunFrames(2);
        float yaw = game.Player.Transform.EulerAngles.Y;
        // The sum is wrapped to a full turn, so a start of 300 degrees gives 420 and then 60.
        Assert.Equal((start + 120f) % 360f, yaw, 1);
        Assert.True(map.playerMarker!.GameObject.ActiveInHierarchy);
        Assert.Equal(Veldaro.Hunt.Hud.HudIcons.MapArrowStepOf(yaw), map.MarkerStep);
        Assert.Same(Veldaro.Hunt.Hud.HudIcons.MapArrow(map.MarkerStep), map.playerMarker.GameObject.GetComponent<Image>()!.Sprite);
        var picture = map.map!.RectTransform.GetScreenRect();
        var mark = map.playerMarker.GetScreenRect();
        // The whole arrow must lie inside the map picture, edges included, not just its centre.
        Assert.True(mark.XMin >= picture.XMin && mark.XMax <= picture.XMax && mark.YMin >= picture.YMin && mark.YMax <= picture.YMax);
    }

    [Fact]
    public void TheRangesSmallMapShowsItsFieldWhole()
    {
        using var game = new GroundHost(level: 3).Visit(RangeScene.SceneName);
        var map = GameObject.Find(MiniMapRig.CameraName)!.GetComponent<MiniMapCamera>()!;
        // An orthographic size is half the visible height, so twice that value has to equal the
        // field's side.
        Assert.Equal(RangeScene.FieldSize, 2f * map.camera!.OrthographicSize, 3);
        Assert.Equal(0f, map.Transform.Position.X, 3);
        Assert.Equal(60f, map.Transform.Position.Z, 3);
        // The field already fills the view, so switching the map's size must leave the camera over
        // the same centre.
        map.ScaleMap();
        game.Host.Step();
        Assert.Equal(new Vector2(0f, 60f), new Vector2(map.Transform.Position.X, map.Transform.Position.Z));
    }
}
