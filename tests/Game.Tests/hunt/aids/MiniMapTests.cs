/*
 * Tests MiniMapCamera on a hand-built scene: where the camera stands, how the small and full maps
 * lie on screen, when the ground is drawn again and how the player's marker moves and turns.
 * Ground wires player, canvas, images and camera together and runs one frame, so a test starts
 * with a map that is already placed. After that a test moves the player or calls ScaleMap, and
 * steps the host before it reads the result.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt.Aids;

public class MiniMapTests
{
    /// <summary>
    /// The middle argument is half the view, so on 2000 the centre stays between 500 and 1500: 100
    /// becomes 500 and 1900 becomes 1500. When the ground is no wider than the view, the result is
    /// half its extent, as 800 gives 400 wherever the player stands.
    /// </summary>
    [Theory]
    [InlineData(2000f, 100f, 500f)]
    [InlineData(2000f, 900f, 900f)]
    [InlineData(2000f, 1900f, 1500f)]
    [InlineData(1000f, 100f, 500f)]
    [InlineData(1000f, 900f, 500f)]
    [InlineData(800f, 100f, 400f)]
    [InlineData(800f, 790f, 400f)]
    [InlineData(0f, 50f, 0f)]
    public void TheSmallMapStaysOverTheGroundAndCentresOnANarrowOne(float extent, float player, float expected)
        => Assert.Equal(expected, MiniMapCamera.ClampToGround(player, 500f, extent));

    /// <summary>
    /// Builds a square ground of the given size with the player near its left edge, at x 100 and z
    /// 1200. The locals are filled while the scene loads, so they may be returned only after
    /// LoadScene.
    /// </summary>
    private static (HeadlessHost host, MiniMapCamera map, GameObject player) Ground(float size)
    {
        var host = new HeadlessHost();
        MiniMapCamera map = null!;
        GameObject player = null!;
        host.Register("France", _ =>
        {
            player = new GameObject("Capsule");
            player.Transform.Position = new Vector3(100f, 20f, 1200f);
            var ui = new GameObject("minimapCanvas", new RectTransform());
            var canvas = ui.AddComponent<Canvas>();
            var back = new GameObject("background", new RectTransform()).AddComponent<Image>();
            back.Transform.SetParent(ui.Transform, false);
            var view = new GameObject("map", new RectTransform()).AddComponent<RawImage>();
            view.Transform.SetParent(ui.Transform, false);
            var eye = new GameObject("minimapCamera");
            eye.AddComponent<Camera>().Orthographic = true;
            map = eye.AddComponent<MiniMapCamera>();
            map.myPersonage = player;
            map.terrainWidth = size;
            map.terraineHeight = size;
            map.canvas = canvas;
            map.background = back;
            map.map = view;
        });
        host.LoadScene("France");
        host.Step();
        return (host, map, player);
    }

    [Fact]
    public void TheSmallMapFollowsThePlayerFromAboveInTheTopLeftCorner()
    {
        var (host, map, player) = Ground(2000f);
        using var _ = host;
        // The x of 100 is held at 500, the height is the player's 20 plus 500, and z 1200 is
        // within bounds and passes unchanged.
        Assert.Equal(new Vector3(500f, 520f, 1200f), map.Transform.Position);
        Assert.Equal(500f, map.camera!.OrthographicSize);
        player.Transform.Position = new Vector3(1000f, 0f, 1900f);
        host.Step();
        Assert.Equal(new Vector3(1000f, 500f, 1500f), map.Transform.Position);
        var rect = map.background!.RectTransform.GetScreenRect();
        // The small map's side is 0.3 of the 720 high screen, with a margin of 20 from the left
        // and top edges.
        Assert.Equal(216f, rect.Width, 3);
        Assert.Equal(20f, rect.X, 3);
        Assert.Equal(720f - 20f, rect.YMax, 3);
    }

    [Fact]
    public void TheFullMapIsCentredAboveTheInterfaceAndStaysFixed()
    {
        var (host, map, player) = Ground(1000f);
        using var _ = host;
        map.ScaleMap();
        player.Transform.Position = new Vector3(700f, 0f, 300f);
        host.Step();
        Assert.Equal(new Vector3(500f, 500f, 500f), map.Transform.Position);
        // The full map is raised one sorting order so that it lies over the interface; the second
        // ScaleMap call has to put it back to 0.
        Assert.Equal(1, map.canvas!.SortingOrder);
        var rect = map.map!.RectTransform.GetScreenRect();
        Assert.Equal(new Vector2(640f, 360f), rect.Center);
        Assert.Equal(720f, rect.Height, 3);
        map.ScaleMap();
        host.Step();
        Assert.Equal(0, map.canvas.SortingOrder);
        Assert.Equal(new Vector3(500f, 500f, 500f), map.Transform.Position);
    }

    [Fact]
    public void TheGroundIsDrawnAgainOnlyWhenTheViewMovesAndThePlayersMarkFollows()
    {
        var (host, map, player) = Ground(2000f);
        using var _ = host;
        var mark = new GameObject("player", new RectTransform());
        mark.Transform.SetParent(map.map!.Transform, false);
        map.playerMarker = (RectTransform)mark.Transform;
        host.Step();
        // A disabled camera keeps the last picture, so this frame costs no new drawing of the
        // ground.
        Assert.False(map.camera!.Enabled);
        // The view is held at x 500 on this ground, and follows z.
        Assert.Equal(-400f / 1000f * 216f, map.playerMarker.AnchoredPosition.X, 3);
        // One metre is too little for a new picture, so the marker moves instead, by 1/1000 of the
        // 216 wide map. The next two metres make three since the last drawing, which is enough:
        // the camera is enabled for one frame and the marker returns to the middle.
        player.Transform.Position += new Vector3(0f, 0f, 1f);
        host.Step();
        Assert.False(map.camera.Enabled);
        Assert.Equal(1f / 1000f * 216f, map.playerMarker.AnchoredPosition.Y, 3);
        player.Transform.Position += new Vector3(0f, 0f, 2f);
        host.Step();
        Assert.True(map.camera.Enabled);
        host.Step();
        Assert.False(map.camera.Enabled);
        Assert.Equal(0f, map.playerMarker.AnchoredPosition.Y, 3);
        map.ScaleMap();
        host.Step();
        Assert.True(map.camera.Enabled);
    }

    /// <summary>
    /// A step is 5 degrees, 72 to the turn. So 182.4 / 5 = 36.48 rounds to 36, 359 rounds up to 72
    /// and wraps to 0, and -45 counts as 315, step 63.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(90f, 18)]
    [InlineData(182.4f, 36)]
    [InlineData(359f, 0)]
    [InlineData(-45f, 63)]
    public void ThePlayersMarkIsAnArrowTurnedWithTheLook(float yaw, int step)
    {
        var (host, map, player) = Ground(2000f);
        using var _ = host;
        var mark = new GameObject("player", new RectTransform());
        mark.Transform.SetParent(map.map!.Transform, false);
        var image = mark.AddComponent<Image>();
        map.playerMarker = (RectTransform)mark.Transform;
        player.Transform.Rotation = Quaternion.AngleAxis(yaw, Vector3.UnitY);
        host.Step();
        Assert.Equal(step, map.MarkerStep);
        Assert.Same(Veldaro.Hunt.Hud.HudIcons.MapArrow(step), image.Sprite);
    }
}
