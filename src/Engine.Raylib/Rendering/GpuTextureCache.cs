using System.Runtime.CompilerServices;
using Raylib_cs;
using static Raylib_cs.Raylib;
using EngineTexture = Veldaro.Engine.Rendering.Texture;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>
/// GPU copies of engine textures: pictures are uploaded at first use and again when their version changes; render
/// targets (a camera's target texture) get a render texture of their size. A copy lives as long as its engine texture
/// (held weakly) and is unloaded by <see cref="Sweep"/> once that is gone (a scene's pictures, a text no longer shown).
/// </summary>
internal sealed class GpuTextureCache : IDisposable
{
    private sealed class Entry(WeakReference<EngineTexture> owner)
    {
        public readonly WeakReference<EngineTexture> Owner = owner;
        public Texture2D Texture;
        public RenderTexture2D Target;
        public bool IsTarget;
        public int Version;
    }

    private readonly ConditionalWeakTable<EngineTexture, Entry> _byTexture = new();
    private readonly List<Entry> _entries = new();

    public int Count => _entries.Count;

    /// <summary>The drawable texture (for a render target, the texture it was drawn into).</summary>
    public Texture2D Get(EngineTexture texture)
    {
        var e = Resolve(texture);
        return e.IsTarget ? e.Target.Texture : e.Texture;
    }

    public RenderTexture2D GetTarget(EngineTexture texture) => Resolve(texture).Target;

    private Entry Resolve(EngineTexture texture)
    {
        if (!_byTexture.TryGetValue(texture, out var e))
        {
            e = new Entry(new WeakReference<EngineTexture>(texture)) { IsTarget = texture.IsRenderTarget, Version = texture.Version };
            if (e.IsTarget) e.Target = LoadRenderTexture(Math.Max(1, texture.Width), Math.Max(1, texture.Height));
            else e.Texture = UploadPicture(texture);
            _byTexture.Add(texture, e);
            _entries.Add(e);
        }
        else if (!e.IsTarget && e.Version != texture.Version)
        {
            UpdateTexture(e.Texture, texture.Pixels);
            e.Version = texture.Version;
        }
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

    /// <summary>Unloads the copies whose engine textures have been collected.</summary>
    public void Sweep()
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Owner.TryGetTarget(out _)) continue;
            Unload(_entries[i]);
            _entries[i] = _entries[^1];
            _entries.RemoveAt(_entries.Count - 1);
        }
    }

    private static void Unload(Entry e)
    {
        if (e.IsTarget) UnloadRenderTexture(e.Target);
        else UnloadTexture(e.Texture);
    }

    public void Dispose()
    {
        foreach (var e in _entries) Unload(e);
        _entries.Clear();
        _byTexture.Clear();
    }
}
