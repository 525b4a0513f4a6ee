using Raylib_cs;
using Veldaro.Engine.Hosting.FrameDump;
using Veldaro.Engine.Raylib.FrameDump;
using Veldaro.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// Draws a <see cref="RenderFrame"/> into the open window: the offscreen views into their render targets, the main view
/// (through the night or thermal pass when asked), then the UI. Call between BeginDrawing and EndDrawing, on the
/// thread that opened the window. Game code never sees this type: the renderer reads only the frame.
/// </summary>
public sealed class RaylibRenderer : IDisposable
{
    private readonly LitShaderSet _shaders = new();
    private readonly GpuMeshCache _meshes = new();
    private readonly GpuTextureCache _textures = new();
    private readonly ViewPass _pass;
    private readonly PostProcess _post = new();
    private readonly UiPainter _ui;
    private long _frame;
    private FrameRecorder? _recorded;

    /// <summary>Needs an open window (a GL context).</summary>
    public RaylibRenderer()
    {
        _pass = new ViewPass(_shaders, _meshes, _textures);
        _ui = new UiPainter(_textures);
    }

    /// <summary>False when the GPU refused the lit shader (the frame would draw nothing useful).</summary>
    public bool ShaderReady => _shaders.IsValid;
    /// <summary>Draw calls of the last main view.</summary>
    public int LastDrawCalls { get; private set; }
    public int MeshUploads => _meshes.Uploads;

    public void Render(RenderFrame frame, float time)
    {
        _frame++;
        for (int i = 0; i < frame.Offscreen.Count; i++)
        {
            var (view, target) = frame.Offscreen[i];
            BeginTextureMode(_textures.GetTarget(target));
            _pass.Draw(frame, view, i + 1);
            EndTextureMode();
        }

        var main = frame.Camera;
        if (main.ViewMode == ViewMode.Normal)
        {
            _pass.Draw(frame, main, 0);
        }
        else
        {
            BeginTextureMode(_post.Target(Math.Max(1, frame.Width), Math.Max(1, frame.Height)));
            _pass.Draw(frame, main, 0);
            EndTextureMode();
            ClearBackground(Color.Black);
            _post.Present(main.ViewMode, time);
        }
        LastDrawCalls = _pass.DrawCalls;

        _ui.Draw(frame);
        if (_pass.Recorder != null) (_recorded, _pass.Recorder) = (_pass.Recorder, null);

        if (_frame % 60 == 0) ReleaseUnused();
    }

    /// <summary>Takes down the next <see cref="Render"/>'s views and draws, for <see cref="TakeRecording"/>.</summary>
    public void RecordNextFrame() => _pass.Recorder = new FrameRecorder();

    /// <summary>
    /// The frame taken down by the last <see cref="RecordNextFrame"/>, or null. Pass the frame it drew, unchanged since:
    /// its UI and offscreen targets are read now. Copies the frame's meshes and pictures: call it outside a timed frame.
    /// </summary>
    public DumpedFrame? TakeRecording(RenderFrame frame, float time)
    {
        var recorded = _recorded;
        _recorded = null;
        return recorded?.Finish(frame, time, _textures.Get);
    }

    /// <summary>
    /// Unloads the GPU copies of meshes and textures the game no longer holds (collected). Runs every second by itself;
    /// the host calls it after a scene switch and a garbage collection, so the old scene's geometry goes at once.
    /// </summary>
    public void ReleaseUnused()
    {
        _meshes.Sweep();
        _textures.Sweep();
    }

    /// <summary>
    /// Uploads the meshes and pictures of every enabled renderer of a world now, so turning round in a freshly loaded
    /// scene does not stall on uploads of what was out of sight.
    /// </summary>
    public void Preload(Veldaro.Engine.Core.World world)
    {
        foreach (var r in RenderRegistry.Of(world).Renderers)
        {
            if (r.Mesh != null) _meshes.Get(r.Mesh);
            if (r.LodMesh != null) _meshes.Get(r.LodMesh);
            if (r.SharedMaterial?.Texture is { } t) _textures.Get(t);
        }
    }

    public int GpuMeshes => _meshes.Count;
    public int GpuTextures => _textures.Count;

    public void Dispose()
    {
        _post.Dispose();
        _ui.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
        _shaders.Dispose();
    }
}
