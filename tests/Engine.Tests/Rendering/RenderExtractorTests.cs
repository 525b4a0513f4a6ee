using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.Tests.Rendering;

public class RenderExtractorTests
{
    [Theory]
    [InlineData("shown", true)]
    [InlineData("object hidden", false)]
    [InlineData("parent hidden", false)]
    [InlineData("renderer disabled", false)]
    [InlineData("destroyed this frame", false)]
    [InlineData("hidden and shown again", true)]
    public void OnlyEnabledRenderersOfActiveLivingObjectsAreDrawn(string state, bool drawn)
    {
        var s = new RenderScene();
        var parent = new GameObject("parent");
        var box = s.Box("box", new Vector3(0, 0, 10));
        box.Transform.SetParent(parent.Transform);
        switch (state)
        {
            case "object hidden": box.GameObject.SetActive(false); break;
            case "parent hidden": parent.SetActive(false); break;
            case "renderer disabled": box.Enabled = false; break;
            // No host step runs between this and Extract, so the extractor has to leave out an
            // object that was destroyed within the current frame.
            case "destroyed this frame": EngineObject.Destroy(box.GameObject); break;
            // Catches a renderer that is dropped when hidden and not taken back when shown.
            case "hidden and shown again": box.GameObject.SetActive(false); box.GameObject.SetActive(true); break;
        }
        s.Extract();
        Assert.Equal(drawn, s.DrawnInMainView(box));
    }

    /// <summary>
    /// Half of the 91° width is 45.5°, which reaches about 10.2 to the side at a depth of 10. A box
    /// at x 10 is therefore inside and one at x 60 far outside.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, true)]      // straight ahead
    [InlineData(0f, 0f, -10f, false)]    // behind the camera
    [InlineData(60f, 0f, 10f, false)]    // far out to the right
    [InlineData(10f, 0f, 10f, true)]     // near the right edge (about 91° wide at 16:9)
    [InlineData(0f, 0f, 1500f, false)]   // beyond the far plane
    [InlineData(0f, 0f, 0.05f, true)]    // overlapping the near plane
    public void RenderersOutsideTheViewAreCulled(float x, float y, float z, bool drawn)
    {
        var s = new RenderScene();
        var box = s.Box("box", new Vector3(x, y, z));
        s.Extract();
        Assert.Equal(drawn, s.DrawnInMainView(box));
    }

    [Theory]
    [InlineData(400f, true)]
    [InlineData(600f, false)]
    public void NothingIsDrawnBeyondTheFogsEnd(float distance, bool drawn)
    {
        var s = new RenderScene();
        var air = new GameObject("air").AddComponent<RenderSettings>();
        air.FogStart = 100f;
        // The fog's end is the limit under test: 400 lies before it and is drawn, 600 lies beyond
        // it and is not.
        air.FogEnd = 500f;
        var box = s.Box("box", new Vector3(0, 0, distance));
        s.Extract();
        Assert.Equal(drawn, s.DrawnInMainView(box));
        Assert.Equal(500f, s.Frame.FogEnd);
    }

    [Fact]
    public void MaxDrawDistanceDropsSmallThingsEarly()
    {
        var s = new RenderScene();
        var near = s.Box("near", new Vector3(0, 0, 30));
        var far = s.Box("far", new Vector3(0, 0, 80));
        // Both boxes are straight ahead and get the same limit, so distance alone decides: 30 is
        // within 50 and 80 is not.
        near.MaxDrawDistance = far.MaxDrawDistance = 50f;
        s.Extract();
        Assert.True(s.DrawnInMainView(near));
        Assert.False(s.DrawnInMainView(far));
    }

    [Theory]
    [InlineData(50f, "detail")]
    [InlineData(300f, "stand-in")]
    public void AFarRendererDrawsItsStandInAndEachViewDrawsOnlyOne(float distance, string expected)
    {
        var s = new RenderScene();
        var woods = s.Box("woods", new Vector3(0, 0, distance));
        woods.Mesh = new Mesh("detail");
        // Two opposite corners are enough to give the mesh an extent. It needs no triangles
        // because the test reads only the name of the mesh drawn.
        woods.Mesh.Vertices = [new Vector3(-1), new Vector3(1)];
        woods.Mesh.MarkChanged();
        woods.LodMesh = new Mesh("stand-in");
        woods.LodDistance = 150f;
        s.Extract();
        // Bit 0 stands for the main view. Filtering on it allows both meshes to be in the list, as
        // long as the main view draws exactly one.
        var drawn = s.Frame.Items.Where(i => (i.HiddenInViews & 1u) == 0).Select(i => i.Mesh.Name);
        Assert.Equal([expected], drawn);
    }

    [Fact]
    public void ASwappedMaterialShowsInTheNextFrameAndAnOwnCopyLeavesTheSharedOneAlone()
    {
        var s = new RenderScene();
        var a = s.Box("a", new Vector3(-1, 0, 10));
        var b = s.Box("b", new Vector3(1, 0, 10));
        var red = new Material("red", Color.Red);
        a.SharedMaterial = red;
        b.SharedMaterial = red;
        // Reading Material gives this renderer its own copy, which also takes the place of its
        // SharedMaterial, so the blue does not reach b. Setting the colour through SharedMaterial
        // would change both boxes.
        a.Material!.Color = Color.Blue;
        s.Extract();
        Assert.Equal(Color.Red, red.Color);
        Assert.Contains(s.Frame.Items, i => i.Material.Color == Color.Blue);
        Assert.Contains(s.Frame.Items, i => ReferenceEquals(i.Material, red));
        Assert.NotSame(a.SharedMaterial, red);
    }

    [Fact]
    public void WorldSystemsAddTheirPartAfterTheSceneAndItsOverlays()
    {
        var s = new RenderScene();
        new GameObject("caption").AddComponent<OverlayText>().Text = "hello";
        s.Host.World.Systems.Add(new UiStub());
        s.Extract();
        // The order matters: the scene's overlay text comes first and the world system's command
        // after it.
        Assert.Equal(["hello", "ui"], s.Frame.Ui.Select(u => u.Text));
    }

    private sealed class UiStub : IWorldSystem
    {
        public void Extract(RenderFrame frame) => frame.Ui.Add(new UiDrawCommand { Kind = UiCommandKind.Text, Text = "ui" });
    }

    [Fact]
    public void ExtractingAWarmSceneAllocatesNothing()
    {
        var s = new RenderScene();
        // Lays out 10 columns from x -5 to 4 and 5 rows from y 0 to 4, all 20 ahead of the camera.
        for (int i = 0; i < 50; i++) s.Box("b" + i, new Vector3(i % 10 - 5, i / 10, 20));
        var minimap = new GameObject("minimap").AddComponent<Camera>();
        minimap.TargetTexture = new Texture("map", 64, 64, renderTarget: true);
        var light = new GameObject("lamp").AddComponent<Light>();
        var dust = new GameObject("dust").AddComponent<ParticleEffect>();
        dust.Transform.Position = new Vector3(0, 0, 5);
        dust.Looping = true;
        dust.EmissionRate = 30f;
        // The frames let the dust emit, and the two extractions after them let buffers grow to
        // their working size before anything is measured.
        s.Host.RunFrames(3);
        s.Extract();
        s.Extract();
        // A single new list, closure or boxed value per extraction would make this fail.
        Assert.Equal(0, SteadyAllocation.BytesPerRound(() => { for (int i = 0; i < 20; i++) s.Extract(); }));
        // More items than the 50 boxes shows that the measured scene included particles too.
        Assert.True(s.Frame.Items.Count > 50);
        _ = light;
    }
}
