using SkiaSharp;

namespace Veldaro.Engine.Rendering.Text;

/// <summary>
/// The typefaces, loaded once from the font files embedded in the engine (its assets/fonts). Every host measures
/// with these, so a layout is the same headless and in the window.
/// Typefaces are immutable and shared by all worlds.
/// </summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> Regular = new(() => Load("DejaVuSans.ttf"));
    private static readonly Lazy<SKTypeface> BoldFace = new(() => Load("DejaVuSans-Bold.ttf"));

    public static SKTypeface Get(FontStyle style) => style == FontStyle.Bold ? BoldFace.Value : Regular.Value;

    /// <summary>True when the face has a glyph for every character of <paramref name="text"/> (no missing-glyph boxes).</summary>
    public static bool HasGlyphs(string text, FontStyle style = FontStyle.Normal)
    {
        using var font = new SKFont(Get(style), 16);
        return font.ContainsGlyphs(text);
    }

    private static SKTypeface Load(string file)
    {
        var name = "Veldaro.Fonts." + file;
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"Font resource {name} is missing from the engine assembly.");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data)
            ?? throw new InvalidOperationException($"Font resource {name} could not be read.");
    }
}
