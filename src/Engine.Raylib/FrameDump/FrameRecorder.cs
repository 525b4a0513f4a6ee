using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Veldaro.Engine.Hosting.FrameDump;
using Veldaro.Engine.Raylib.Rendering;
using Veldaro.Engine.Rendering;
using EngineMaterial = Veldaro.Engine.Rendering.Material;
using EngineTexture = Veldaro.Engine.Rendering.Texture;
using RlMesh = Raylib_cs.Mesh;

namespace Veldaro.Engine.Raylib.FrameDump;

/// <summary>
/// Takes down one frame as the renderer draws it (views and draws in the order issued, with the values handed to the
/// window library) and turns it into a <see cref="DumpedFrame"/> afterwards. While the frame is drawn it only keeps
/// references; <see cref="Finish"/> copies the mesh parts and pictures, so the copying stays out of the frame's time.
/// </summary>
internal sealed class FrameRecorder
{
    private readonly record struct TakenDraw(LitVariant Variant, RlMesh Part, EngineMaterial Material, Matrix4x4 Model, Matrix4x4[]? Instances);

    private sealed class View(DumpedView dumped)
    {
        public readonly DumpedView Dumped = dumped;
        public readonly List<TakenDraw> Draws = new();
    }

    private readonly List<View> _views = new();
    private Func<EngineTexture, Texture2D> _gpuOf = _ => default;

    /// <summary>A view only cleared (its far plane is not beyond its near one).</summary>
    public void ClearedView(int viewIndex, Color clear) =>
        _views.Add(new View(new DumpedView { Target = TargetOf(viewIndex), Clear = Rgba(clear), DrawsNothing = true }));

    public void BeginView(RenderFrame frame, in CameraView view, int viewIndex, Color clear, Camera3D camera, float near, bool pointLights)
    {
        var u = new ViewUniforms(frame, view);
        var dumped = new DumpedView
        {
            Target = TargetOf(viewIndex), Clear = Rgba(clear), Near = near, Far = view.Far,
            CameraPosition = camera.Position, CameraTarget = camera.Target, CameraUp = camera.Up, FovY = camera.FovY,
            Orthographic = camera.Projection == CameraProjection.Orthographic,
            SunDirection = u.SunDirection, SunColor = u.SunColor, Ambient = u.Ambient, FogColor = u.FogColor,
            FogRange = u.FogRange, ViewPosition = u.ViewPosition, ViewMode = u.ViewMode, PointLights = pointLights,
        };
        if (pointLights)
        {
            var pos = new Vector4[ShaderSources.MaxLights];
            var col = new Vector4[ShaderSources.MaxLights];
            var dir = new Vector4[ShaderSources.MaxLights];
            int n = ViewUniforms.Lights(frame, pos, col, dir);
            (dumped.LightPositions, dumped.LightColors, dumped.LightDirections) = (pos[..n], col[..n], dir[..n]);
        }
        _views.Add(new View(dumped));
    }

    // Offscreen view i was drawn as view i + 1; its target is numbered when the frame is finished.
    private static int TargetOf(int viewIndex) => viewIndex - 1;

    public void Draw(LitVariant variant, RlMesh part, EngineMaterial material, in Matrix4x4 glModel) =>
        _views[^1].Draws.Add(new TakenDraw(variant, part, material, glModel, null));

    /// <summary>An instanced draw of <paramref name="part"/> for each of <paramref name="glModels"/> (copied: the
    /// renderer reuses its array).</summary>
    public void DrawInstanced(LitVariant variant, RlMesh part, EngineMaterial material, ReadOnlySpan<Matrix4x4> glModels) =>
        _views[^1].Draws.Add(new TakenDraw(variant, part, material, default, glModels.ToArray()));

    /// <summary>The frame as drawn, with <paramref name="frame"/>'s UI (still as it was drawn) and offscreen targets;
    /// <paramref name="gpuOf"/> gives a render target's texture, whose picture is read back.</summary>
    public DumpedFrame Finish(RenderFrame frame, float time, Func<EngineTexture, Texture2D> gpuOf)
    {
        _gpuOf = gpuOf;
        var dump = new DumpedFrame
        {
            Width = frame.Width, Height = frame.Height, Time = time, PostMode = (int)frame.Camera.ViewMode,
            Shaders = new DumpedShaders
            {
                Lit = Enum.GetValues<LitVariant>().Select(v => (ShaderSources.Vertex(v), ShaderSources.Fragment(v))).ToArray(),
                LitInstanced = Enum.GetValues<LitVariant>()
                    .Select(v => (ShaderSources.Vertex(v, instanced: true), ShaderSources.Fragment(v))).ToArray(),
                FlatFragment = ShaderSources.FlatFragment,
                NightVisionFragment = ShaderSources.NightVisionFragment,
                ThermalFragment = ShaderSources.ThermalFragment,
            },
        };
        var textures = new Dictionary<EngineTexture, int>(ReferenceEqualityComparer.Instance);
        var meshes = new Dictionary<uint, int>();
        foreach (var view in _views)
        {
            var d = view.Dumped;
            if (d.Target >= 0) d.Target = TextureIndex(dump, textures, frame.Offscreen[d.Target].Target);
            foreach (var draw in view.Draws)
            {
                d.Draws.Add(new DumpedDraw
                {
                    Variant = (byte)draw.Variant,
                    Mesh = MeshIndex(dump, meshes, draw.Part),
                    Texture = draw.Material.Texture is { } t ? TextureIndex(dump, textures, t) : -1,
                    Color = Rgba(SceneSpace.ToRl(draw.Material.Color)),
                    Unlit = draw.Material.Unlit ? 1f : 0f,
                    Emission = draw.Material.Emission,
                    Model = draw.Model,
                    Instances = draw.Instances,
                });
            }
            dump.Views.Add(d);
        }
        foreach (ref readonly var c in CollectionsMarshal.AsSpan(frame.Ui)) dump.Ui.Add(UiCommand(dump, textures, c));
        return dump;
    }

    private DumpedUiCommand UiCommand(DumpedFrame dump, Dictionary<EngineTexture, int> textures, in UiDrawCommand c)
    {
        var (cx, cy, cw, ch) = UiPainter.ClipOf(c);
        var d = new DumpedUiCommand
        {
            Kind = UiPainter.KindOf(c), ClipX = cx, ClipY = cy, ClipWidth = cw, ClipHeight = ch,
            Color = Rgba(SceneSpace.ToRl(c.Color)), X = c.X, Y = c.Y, Width = c.Width, Height = c.Height, Texture = -1,
        };
        if (d.Kind == DumpedUiKind.Picture) d.Texture = TextureIndex(dump, textures, c.Texture!);
        if (d.Kind == DumpedUiKind.Label)
        {
            var (x, y, size) = UiPainter.LabelPlace(c);
            (d.X, d.Y, d.FontSize, d.Text) = (x, y, size, c.Text);
        }
        return d;
    }

    private int TextureIndex(DumpedFrame dump, Dictionary<EngineTexture, int> textures, EngineTexture t)
    {
        if (textures.TryGetValue(t, out int i)) return i;
        textures[t] = i = dump.Textures.Count;
        dump.Textures.Add(new DumpedTexture
        {
            Width = Math.Max(1, t.Width), Height = Math.Max(1, t.Height), IsRenderTarget = t.IsRenderTarget,
            Pixels = t.IsRenderTarget ? TargetPicture(_gpuOf(t)) : (byte[])t.Pixels.Clone(),
        });
        return i;
    }

    // A target that was not drawn this frame (the minimap draws only when its view moves) still shows what it holds.
    private static unsafe byte[] TargetPicture(Texture2D gpu)
    {
        var image = Raylib_cs.Raylib.LoadImageFromTexture(gpu);
        try
        {
            if (image.Data == null || image.Format != PixelFormat.UncompressedR8G8B8A8) return [];
            return new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        }
        finally { Raylib_cs.Raylib.UnloadImage(image); }
    }

    // Raylib keeps the uploaded arrays beside the GPU copy: the part is dumped exactly as it was uploaded.
    private static unsafe int MeshIndex(DumpedFrame dump, Dictionary<uint, int> meshes, RlMesh part)
    {
        if (meshes.TryGetValue(part.VaoId, out int i)) return i;
        meshes[part.VaoId] = i = dump.Meshes.Count;
        int n = part.VertexCount;
        dump.Meshes.Add(new DumpedMesh
        {
            Positions = new ReadOnlySpan<float>(part.Vertices, n * 3).ToArray(),
            Normals = new ReadOnlySpan<float>(part.Normals, n * 3).ToArray(),
            Colors = new ReadOnlySpan<byte>(part.Colors, n * 4).ToArray(),
            TexCoords = new ReadOnlySpan<float>(part.TexCoords, n * 2).ToArray(),
            Indices = new ReadOnlySpan<ushort>(part.Indices, part.TriangleCount * 3).ToArray(),
        });
        return i;
    }

    private static uint Rgba(Color c) => (uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24);
}
