using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.Tests.Rendering;

/// <summary>A headless world with a main camera at the origin looking along +z, and helpers to add boxes and extract.</summary>
internal sealed class RenderScene
{
    public readonly HeadlessHost Host = new();
    public readonly RenderFrame Frame = new();
    public readonly Camera Camera;
    public readonly Material Grey = new("grey", Color.Gray);

    public RenderScene()
    {
        Host.Register("Test", _ => { });
        Host.LoadScene("Test");
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        Camera = eye.AddComponent<Camera>();
    }

    public MeshRenderer Box(string name, Vector3 position, float size = 1f)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.Transform.LocalScale = new Vector3(size);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Get(PrimitiveType.Box);
        r.SharedMaterial = Grey;
        return r;
    }

    public RenderFrame Extract()
    {
        RenderExtractor.Extract(Host.World, Frame, 1280, 720);
        return Frame;
    }

    /// <summary>Whether an item of this renderer's mesh and material is drawn in the main view.</summary>
    public bool DrawnInMainView(MeshRenderer r) =>
        Frame.Items.Any(i => i.Material == r.SharedMaterial && i.Mesh == r.Mesh && (i.HiddenInViews & 1u) == 0
                             && i.World.Translation == r.Transform.Position);
}
