using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineTexture = Veldaro.Engine.Rendering.Texture;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// GPU copies of engine textures: pictures are uploaded at first use and again when their version changes; render
/// targets (a camera's target texture) get a render texture of their size. Unused ones are unloaded after a while.
/// </summary>
internal sealed class GpuTextureCache : IDisposable
{
    private const long UnusedFramesBeforeUnload = 120;

    private sealed class Entry
    {
        public Texture2D Texture;
        public RenderTexture2D Target;
        public bool IsTarget;
        public int Version;
        public long LastUsed;
    }

    private readonly Dictionary<EngineTexture, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineTexture> _gone = new();

    /// <summary>The drawable texture (for a render target, the texture it was drawn into).</summary>
    public Texture2D Get(EngineTexture texture, long frame)
    {
        var e = Resolve(texture, frame);
        return e.IsTarget ? e.Target.Texture : e.Texture;
    }

    public RenderTexture2D GetTarget(EngineTexture texture, long frame) => Resolve(texture, frame).Target;

    private Entry Resolve(EngineTexture texture, long frame)
    {
        if (!_entries.TryGetValue(texture, out var e))
        {
            e = new Entry { IsTarget = texture.IsRenderTarget, Version = texture.Version };
            if (e.IsTarget) e.Target = LoadRenderTexture(Math.Max(1, texture.Width), Math.Max(1, texture.Height));
            else e.Texture = UploadPicture(texture);
            _entries[texture] = e;
        }
        else if (!e.IsTarget && e.Version != texture.Version)
        {
            UpdateTexture(e.Texture, texture.Pixels);
            e.Version = texture.Version;
        }
        e.LastUsed = frame;
        return e;
    }

    private static unsafe Texture2D UploadPicture(EngineTexture texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var gpu = LoadTextureFromImage(image);
            SetTextureFilter(gpu, TextureFilter.Bilinear);
            return gpu;
        }
    }

    public void Sweep(long frame)
    {
        _gone.Clear();
        foreach (var (texture, e) in _entries)
        {
            if (frame - e.LastUsed > UnusedFramesBeforeUnload) _gone.Add(texture);
        }
        foreach (var texture in _gone)
        {
            Unload(_entries[texture]);
            _entries.Remove(texture);
        }
    }

    private static void Unload(Entry e)
    {
        if (e.IsTarget) UnloadRenderTexture(e.Target);
        else UnloadTexture(e.Texture);
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) Unload(e);
        _entries.Clear();
    }
}
