using SkiaSharp;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Animals.Figures;

/// <summary>
/// Coat patterns drawn once per process: dark marks on white, so the vertex colour of each part gives the coat's
/// ground colour and the marks stay dark (a zebra's stripes, a giraffe's patches, a leopard's rosettes, a cheetah's
/// dots, a hyena's spots). Every face of a primitive maps the whole picture once.
/// </summary>
public static class FigurePatterns
{
    private const int Size = 128;
    private static readonly Lazy<Texture> ZebraStripes = new(() => Draw("zebra_stripes", Stripes));
    private static readonly Lazy<Texture> GiraffePatches = new(() => Draw("giraffe_patches", Patches));
    private static readonly Lazy<Texture> LeopardRosettes = new(() => Draw("leopard_rosettes", c => Spots(c, 7, 5f, ring: true, seed: 3)));
    private static readonly Lazy<Texture> CheetahDots = new(() => Draw("cheetah_dots", c => Spots(c, 10, 3.5f, ring: false, seed: 5)));
    private static readonly Lazy<Texture> HyenaSpots = new(() => Draw("hyena_spots", c => Spots(c, 5, 6f, ring: false, seed: 7, alpha: 150)));

    public static Texture Zebra => ZebraStripes.Value;
    public static Texture Giraffe => GiraffePatches.Value;
    public static Texture Leopard => LeopardRosettes.Value;
    public static Texture Cheetah => CheetahDots.Value;
    public static Texture Hyena => HyenaSpots.Value;

    private static Texture Draw(string name, Action<SKCanvas> marks) =>
        Picture.Create(Size, Size, c => { c.Clear(SKColors.White); marks(c); }, name);

    /// <summary>Seven bold black bands, slightly slanted, with white between them as wide as the black.</summary>
    private static void Stripes(SKCanvas c)
    {
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        const float band = Size / 14f;
        for (int i = 0; i < 8; i++)
        {
            float x = i * 2 * band;
            using var path = new SKPath();
            path.MoveTo(x, 0); path.LineTo(x + band, 0); path.LineTo(x + band * 1.6f, Size); path.LineTo(x + band * 0.6f, Size);
            path.Close();
            c.DrawPath(path, paint);
        }
    }

    /// <summary>Large brown polygons on a grid, parted by thin cream lines.</summary>
    private static void Patches(SKCanvas c)
    {
        using var paint = new SKPaint { Color = new SKColor(120, 62, 22), IsAntialias = true };
        var rng = new System.Random(11);
        const int cells = 4;
        const float cell = Size / (float)cells;
        for (int y = 0; y < cells; y++)
            for (int x = 0; x < cells; x++)
            {
                float jx = (float)rng.NextDouble() * 4f, jy = (float)rng.NextDouble() * 4f;
                c.DrawRoundRect(x * cell + 3 + jx, y * cell + 3 + jy, cell - 8, cell - 8, 6, 6, paint);
            }
    }

    private static void Spots(SKCanvas c, int perRow, float radius, bool ring, int seed, byte alpha = 255)
    {
        using var paint = new SKPaint { Color = new SKColor(20, 16, 12, alpha), IsAntialias = true };
        if (ring) { paint.Style = SKPaintStyle.Stroke; paint.StrokeWidth = radius * 0.7f; }
        var rng = new System.Random(seed);
        float step = Size / (float)perRow;
        for (int y = 0; y < perRow; y++)
            for (int x = 0; x < perRow; x++)
            {
                float cx = (x + 0.5f + ((float)rng.NextDouble() - 0.5f) * 0.5f) * step;
                float cy = (y + 0.5f + ((float)rng.NextDouble() - 0.5f) * 0.5f) * step;
                c.DrawCircle(cx, cy, radius * (0.8f + 0.4f * (float)rng.NextDouble()), paint);
            }
    }
}
