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
/// the software renderer's cost), then the see-through ones farthest first. Items hidden in this view (their bit in
/// <see cref="DrawItem.HiddenInViews"/>) are skipped. Allocates nothing once its arrays have grown.
/// </summary>
internal sealed class ViewPass
{
    private readonly LitShader _vertexColour;
    private readonly LitShader _textured;
    private readonly LitShader _lit;
    private bool _pointLights;
    private readonly GpuMeshCache _meshes;
    private readonly GpuTextureCache _textures;
    private float[] _keys = new float[256];
    private int[] _order = new int[256];

    public int DrawCalls { get; private set; }
    /// <summary>Takes down every view and draw while set (a frame dump).</summary>
    public FrameRecorder? Recorder { get; set; }

    /// <param name="vertexColour">The shader variant for untextured items in views without point or spot lights.</param>
    /// <param name="textured">The variant for textured items in such views.</param>
    /// <param name="lit">The variant for every item of views with point or spot lights.</param>
    public ViewPass(LitShader vertexColour, LitShader textured, LitShader lit, GpuMeshCache meshes, GpuTextureCache textures)
    {
        _vertexColour = vertexColour;
        _textured = textured;
        _lit = lit;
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
        if (_pointLights) _lit.BeginView(frame, view);
        else
        {
            _vertexColour.BeginView(frame, view);
            _textured.BeginView(frame, view);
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
            for (int k = 0; k < n; k++) DrawItem(items[_order[k]]);
        }
        EndMode3D();
    }

    private void DrawItem(in DrawItem item)
    {
        var parts = _meshes.Get(item.Mesh);
        Texture2D? texture = item.Material.Texture is { } t ? _textures.Get(t) : null;
        var model = SceneSpace.ToGlModel(item.World);
        var shader = _pointLights ? _lit : texture.HasValue ? _textured : _vertexColour;
        for (int p = 0; p < parts.Length; p++)
        {
            shader.Draw(parts[p], item.Material, texture, model);
            Recorder?.Draw(shader.Variant, parts[p], item.Material, model);
            DrawCalls++;
        }
    }
}
