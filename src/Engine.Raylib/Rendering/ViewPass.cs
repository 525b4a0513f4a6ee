using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Veldaro.Engine.Raylib.FrameDump;
using Veldaro.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// Draws the frame's 3D items from one view into whatever target is bound: clear to the view's background, opaque
/// items nearest first (hidden fragments are then rejected by the depth test before they are shaded, which is most of
/// the software renderer's cost), then the see-through ones farthest first. Opaque items of one mesh and material (a
/// herd's figures) are drawn together in one instanced draw where the nearest of them stands in that order
/// (<see cref="DrawBatches"/>). Items hidden in this view (their bit in <see cref="DrawItem.HiddenInViews"/>) are
/// skipped. Allocates nothing once its arrays have grown.
/// </summary>
internal sealed unsafe class ViewPass
{
    private readonly LitShaderSet _shaders;
    private bool _pointLights;
    private readonly GpuMeshCache _meshes;
    private readonly GpuTextureCache _textures;
    private readonly DrawBatches _batches = new();
    private float[] _keys = new float[256];
    private int[] _order = new int[256];
    private Matrix4x4[] _models = new Matrix4x4[64];
    private readonly int[] _instancedBegun = new int[Enum.GetValues<LitVariant>().Length];
    private int _viewSerial;
    private RenderFrame? _frame;
    private CameraView _view;

    public int DrawCalls { get; private set; }
    /// <summary>Takes down every view and draw while set (a frame dump).</summary>
    public FrameRecorder? Recorder { get; set; }

    public ViewPass(LitShaderSet shaders, GpuMeshCache meshes, GpuTextureCache textures)
    {
        _shaders = shaders;
        _meshes = meshes;
        _textures = textures;
    }

    public void Draw(RenderFrame frame, in CameraView view, int viewIndex)
    {
        DrawCalls = 0;
        // The sky is cold in the thermal view, whatever its colour.
        var clear = view.ViewMode == ViewMode.Thermal ? Color.Black : SceneSpace.ToRl(view.Background);
        ClearBackground(clear);
        if (view.Far <= view.Near)
        {
            Recorder?.ClearedView(viewIndex, clear);
            return;
        }
        float near = Math.Max(0.01f, view.Near);
        Rlgl.SetClipPlanes(near, view.Far);
        var camera = SceneSpace.ToCamera(view);
        BeginMode3D(camera);
        _pointLights = frame.Lights.Count > 0;
        Recorder?.BeginView(frame, view, viewIndex, clear, camera, near, _pointLights);
        _frame = frame;
        _view = view;
        _viewSerial++;
        if (_pointLights) _shaders.Get(LitVariant.PointLights).BeginView(frame, view);
        else
        {
            _shaders.Get(LitVariant.VertexColour).BeginView(frame, view);
            _shaders.Get(LitVariant.Textured).BeginView(frame, view);
        }
        uint bit = 1u << Math.Min(viewIndex, 31);
        var items = CollectionsMarshal.AsSpan(frame.Items);
        if (_keys.Length < items.Length)
        {
            _keys = new float[items.Length * 2];
            _order = new int[items.Length * 2];
        }
        for (int pass = 0; pass < 2; pass++)
        {
            bool transparent = pass == 1;
            int n = 0;
            for (int i = 0; i < items.Length; i++)
            {
                ref readonly var item = ref items[i];
                if ((item.HiddenInViews & bit) != 0 || item.Mesh is null || item.Material is null) continue;
                if ((item.Material.Color.A < 0.999f) != transparent) continue;
                var center = Vector3.Transform((item.Mesh.BoundsMin + item.Mesh.BoundsMax) * 0.5f, item.World);
                float d = Vector3.DistanceSquared(center, view.Position);
                _keys[n] = transparent ? -d : d;
                _order[n++] = i;
            }
            Array.Sort(_keys, _order, 0, n);
            // See-through items go farthest first one at a time; so do opaque ones, nearest first, where nothing
            // can be drawn instanced.
            if (transparent || !_shaders.CanInstance)
            {
                for (int k = 0; k < n; k++) DrawItem(items[_order[k]]);
                continue;
            }
            _batches.Build(items, _order.AsSpan(0, n));
            for (int g = 0; g < _batches.Count; g++)
            {
                var members = _batches.Members(g);
                if (members.Length == 1) DrawItem(items[members[0]]);
                else DrawGroup(items, members);
            }
        }
        EndMode3D();
        _frame = null;
    }

    private LitVariant VariantFor(Texture2D? texture) =>
        _pointLights ? LitVariant.PointLights : texture.HasValue ? LitVariant.Textured : LitVariant.VertexColour;

    private void DrawItem(in DrawItem item)
    {
        var parts = _meshes.Get(item.Mesh);
        Texture2D? texture = item.Material.Texture is { } t ? _textures.Get(t) : null;
        var model = SceneSpace.ToGlModel(item.World);
        var shader = _shaders.Get(VariantFor(texture));
        for (int p = 0; p < parts.Length; p++)
        {
            shader.Draw(parts[p], item.Material, texture, model);
            Recorder?.Draw(shader.Variant, parts[p], item.Material, model);
            DrawCalls++;
        }
    }

    /// <summary>Draws items of one mesh and material in one instanced draw (per GPU part of the mesh), or one by one
    /// where there is no instanced shader.</summary>
    private void DrawGroup(ReadOnlySpan<DrawItem> items, ReadOnlySpan<int> members)
    {
        ref readonly var first = ref items[members[0]];
        var parts = _meshes.Get(first.Mesh);
        Texture2D? texture = first.Material.Texture is { } t ? _textures.Get(t) : null;
        var variant = VariantFor(texture);
        if (_shaders.Instanced(variant) is not { } shader)
        {
            foreach (int m in members) DrawItem(items[m]);
            return;
        }
        if (_models.Length < members.Length) _models = new Matrix4x4[members.Length * 2];
        for (int m = 0; m < members.Length; m++) _models[m] = SceneSpace.ToGlModel(items[members[m]].World);
        if (_instancedBegun[(int)variant] != _viewSerial)
        {
            shader.BeginView(_frame!, _view);
            _instancedBegun[(int)variant] = _viewSerial;
        }
        fixed (Matrix4x4* models = _models)
        {
            for (int p = 0; p < parts.Length; p++)
            {
                shader.DrawInstanced(parts[p], first.Material, texture, models, members.Length);
                Recorder?.DrawInstanced(variant, parts[p], first.Material, _models.AsSpan(0, members.Length));
                DrawCalls++;
            }
        }
    }
}
