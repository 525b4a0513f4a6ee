using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Engine.UI;

/// <summary>
/// Rasterised texts of one UI system, by what they show (text, pixel size, style, wrap width, alignment, lines).
/// A texture unused for <see cref="KeepFrames"/> frames is dropped; a renderer that uploaded it should key its copy
/// weakly by the texture.
/// </summary>
internal sealed class TextTextureCache
{
    internal const int KeepFrames = 600;
    private readonly Dictionary<TextKey, Entry> _entries = new();
    private readonly List<TextKey> _expired = new();
    private long _frame;

    internal int Count => _entries.Count;

    internal sealed class Entry
    {
        internal required Texture Texture;
        internal long LastUsed;
    }

    internal Texture Get(in TextKey key, TextLayout layout)
    {
        if (_entries.TryGetValue(key, out var e))
        {
            e.LastUsed = _frame;
            return e.Texture;
        }
        var texture = TextRasterizer.Rasterize(layout, key.Align, "text:" + key.Text);
        _entries[key] = new Entry { Texture = texture, LastUsed = _frame };
        return texture;
    }

    /// <summary>Called once per extracted frame: ages the entries and drops the stale ones now and then.</summary>
    internal void EndFrame()
    {
        _frame++;
        if (_frame % 120 != 0) return;
        foreach (var (k, e) in _entries) if (_frame - e.LastUsed > KeepFrames) _expired.Add(k);
        foreach (var k in _expired) _entries.Remove(k);
        _expired.Clear();
    }
}
