/*
 * Checks which camera is the main one, what offscreen cameras and layer masks do to the frame, and
 * how screen and world points map to each other. Tests of the frame change the scene first, call
 * Extract, and then read s.Frame, which holds the state of the last extraction. Tests of the main
 * camera and of screen points ask the camera directly and need no extraction.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.Tests.Rendering;

public class CameraTests
{
    [Fact]
    public void MainIsTheTaggedCameraElseTheFirstWithoutATarget()
    {
        var s = new RenderScene();
        // With no tagged camera left, the fallback applies: the scene's own camera precedes
        // "other", and the minimap is passed over because it has a target.
        s.Camera.GameObject.Tag = "Untagged";
        var minimap = new GameObject("minimap").AddComponent<Camera>();
        minimap.TargetTexture = new Texture("map", 128, 128, renderTarget: true);
        var other = new GameObject("other").AddComponent<Camera>();
        Assert.Same(s.Camera, Camera.Main);

        // The tag outweighs the order of creation.
        other.GameObject.Tag = Camera.MainCameraTag;
        Assert.Same(other, Camera.Main);

        // A disabled component and an inactive object both drop out. The minimap is still enabled,
        // but a camera with a target never stands in as the main one here, so the result is null.
        other.Enabled = false;
        s.Camera.GameObject.SetActive(false);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void ACameraWithATargetDrawsOffscreenInDepthOrderAndSeesWhatTheMainViewDoesNot()
    {
        var s = new RenderScene();
        var behind = s.Box("behind", new Vector3(0, 0, -30));
        var high = new GameObject("high").AddComponent<Camera>();
        var low = new GameObject("low").AddComponent<Camera>();
        // The camera created first gets the higher depth, so creation order would give the wrong
        // sequence: low at -1 must come before high at 2.
        high.Depth = 2f;
        low.Depth = -1f;
        var map = new Texture("map", 256, 256, renderTarget: true);
        high.TargetTexture = new Texture("other", 64, 64, renderTarget: true);
        low.TargetTexture = map;
        low.Orthographic = true;
        low.OrthographicSize = 100f;
        low.Transform.Position = new Vector3(0, 200, 0);
        // A quarter turn about X points the camera straight down from a height of 200, with the
        // box at z -30 inside its orthographic area.
        low.Transform.Rotation = Quaternion.Euler(90f, 0f, 0f);

        s.Extract();
        Assert.Equal([map, high.TargetTexture], s.Frame.Offscreen.Select(o => o.Target));
        Assert.True(s.Frame.Offscreen[0].View.Orthographic);
        // One item serves all the views. A set bit in HiddenInViews means hidden: bit 0 is the
        // main view and bit 1 the first offscreen view, here the map because of its lower depth.
        var item = Assert.Single(s.Frame.Items, i => i.World.Translation == behind.Transform.Position);
        Assert.Equal(1u, item.HiddenInViews & 1u);   // not in the main view
        Assert.Equal(0u, item.HiddenInViews & 2u);   // in the map, which looks straight down
    }

    [Fact]
    public void CullingMaskLeavesOutLayers()
    {
        var s = new RenderScene();
        var box = s.Box("box", new Vector3(0, 0, 10));
        box.GameObject.Layer = 5;
        // Clears bit 5 alone, so every other layer stays visible.
        s.Camera.CullingMask = ~(1 << 5);
        s.Extract();
        Assert.False(s.DrawnInMainView(box));
    }

    public static TheoryData<bool> Projections => new() { false, true };

    [Theory]
    [MemberData(nameof(Projections))]
    public void ScreenPointsAndRaysAgreeWithTheView(bool orthographic)
    {
        var s = new RenderScene();
        var cam = s.Camera;
        cam.Orthographic = orthographic;
        cam.OrthographicSize = 20f;
        cam.Transform.Position = new Vector3(3, 2, 1);
        cam.Transform.Rotation = Quaternion.Euler(10f, 30f, 0f);

        // A point straight ahead lands in the middle of a 1280 by 720 screen, at (640, 360), and Z
        // is its distance along the view, 50.
        var ahead = cam.Transform.Position + cam.Transform.Forward * 50f;
        var center = cam.WorldToScreenPoint(ahead);
        Assert.Equal(640f, center.X, 2);
        Assert.Equal(360f, center.Y, 2);
        Assert.Equal(50f, center.Z, 2);

        // Up and right in the world are up and right on the screen (origin bottom left, y up).
        var upRight = cam.WorldToScreenPoint(ahead + cam.Transform.Up * 5f + cam.Transform.Right * 5f);
        Assert.True(upRight.X > 640f && upRight.Y > 360f);

        var p = ahead + cam.Transform.Right * 7f - cam.Transform.Up * 4f;
        var ray = cam.ScreenPointToRay(cam.WorldToScreenPoint(p));
        var toP = p - ray.Origin;
        // Taking away the part of toP that runs along the ray leaves its distance from the line.
        // This holds wherever the ray starts, which differs between the projections, but relies on
        // a unit direction, checked below.
        var offLine = toP - ray.Direction * Vector3.Dot(toP, ray.Direction);
        Assert.True(offLine.Length() < 1e-3f, $"the ray misses the point by {offLine.Length()} m");
        Assert.Equal(1f, ray.Direction.Length(), 4);
    }

    [Fact]
    public void TheFrameCarriesTheMainCamerasView()
    {
        var s = new RenderScene();
        s.Camera.FieldOfView = 50f;
        s.Camera.ViewMode = ViewMode.Thermal;
        s.Camera.ClearMode = CameraClearMode.SolidColor;
        s.Camera.BackgroundColor = Color.Black;
        s.Camera.Transform.Position = new Vector3(1, 2, 3);
        s.Extract();
        var view = s.Frame.Camera;
        Assert.Equal(50f, view.FieldOfView);
        Assert.Equal(ViewMode.Thermal, view.ViewMode);
        Assert.Equal(Color.Black, view.Background);
        Assert.Equal(new Vector3(1, 2, 3), view.Position);
    }
}
