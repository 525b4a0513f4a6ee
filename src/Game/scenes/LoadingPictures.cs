/*
 * Paints a fixed table of scenes into textures once and keeps them for later callers. All runs
 * Draw over the table under a lock and caches the array, which LoadingScene gives to the loading
 * screen; Reset drops that cache. Draw layers each picture from back to front: gradient sky, sun
 * or moon, far hills, optional trees, near hills, then a figure from LoadingSilhouettes. The seeds
 * fix the shapes of hills and woods, so a redraw after a reset repeats the same landscape.
 */
using SkiaSharp;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Scenes;

/// <summary>
/// The loading screen's pictures, drawn by our picture generator: twelve landscapes with game in silhouette. Element 6
/// is the lodge (shown to a player with little money), 8 and 9 the first grounds, 10 the African savanna.
/// </summary>
public static class LoadingPictures
{
    /// <summary>
    /// Sky, hills and tree line scale with this size, but the sun, the moon and the figures in the
    /// table sit at absolute pixels and must be placed again if it changes.
    /// </summary>
    public const int Width = 640;
    public const int Height = 360;
    private static Texture[]? _all;
    private static readonly object Gate = new();

    private sealed record Scenery(string Name, SKColor SkyTop, SKColor SkyLow, SKColor Far, SKColor Near, bool Moon,
        Action<SKCanvas, SKPaint>? Game, bool Trees, int Seed);

    /// <summary>
    /// All keeps this order, so inserting or moving an entry changes which picture an index shows.
    /// Ground figures stand at y 268 to 300, around the near hills' outline; the flocks' 90 and 110
    /// put them in the sky.
    /// </summary>
    private static readonly Scenery[] Sceneries =
    [
        new("dawn_deer", new(246, 170, 110), new(252, 220, 160), new(120, 96, 90), new(50, 44, 40), false, (c, p) => LoadingSilhouettes.Deer(c, p, 420, 268, 1.1f), true, 1),
        new("boar_wood", new(120, 150, 110), new(190, 200, 150), new(70, 90, 60), new(34, 44, 30), false, (c, p) => LoadingSilhouettes.Boar(c, p, 300, 292, 1.2f), true, 2),
        new("ducks_lake", new(130, 170, 210), new(220, 225, 210), new(90, 110, 120), new(40, 60, 70), false, (c, p) => LoadingSilhouettes.Flock(c, p, 200, 110, 7), false, 3),
        new("moose_snow", new(150, 180, 215), new(235, 240, 245), new(170, 185, 200), new(225, 232, 240), false, (c, p) => LoadingSilhouettes.Moose(c, p, 360, 276, 1.2f), true, 4),
        new("bear_mountain", new(90, 120, 160), new(200, 190, 170), new(80, 90, 110), new(40, 44, 46), false, (c, p) => LoadingSilhouettes.Bear(c, p, 250, 290, 1.2f), true, 5),
        new("geese_sunset", new(200, 90, 80), new(250, 190, 110), new(120, 70, 70), new(50, 32, 36), false, (c, p) => LoadingSilhouettes.Flock(c, p, 330, 90, 9), false, 6),
        new("lodge", new(70, 90, 130), new(230, 170, 120), new(60, 70, 70), new(30, 36, 30), false, (c, p) => LoadingSilhouettes.Lodge(c, p, 320, 296), true, 7),
        new("wolf_night", new(16, 22, 50), new(50, 60, 100), new(30, 36, 60), new(14, 16, 26), true, (c, p) => LoadingSilhouettes.Wolf(c, p, 330, 282, 1.2f), true, 8),
        new("hare_field", new(140, 190, 230), new(230, 236, 200), new(150, 170, 100), new(90, 120, 50), false, (c, p) => LoadingSilhouettes.Hare(c, p, 320, 300, 1.6f), false, 9),
        new("pheasant_meadow", new(160, 200, 235), new(240, 230, 190), new(130, 150, 90), new(70, 96, 40), false, (c, p) => LoadingSilhouettes.Bird(c, p, 300, 292, 1.8f), true, 10),
        new("savanna", new(240, 150, 60), new(250, 215, 130), new(170, 120, 70), new(90, 60, 30), false, (c, p) => { LoadingSilhouettes.Acacia(c, p, 150, 280); LoadingSilhouettes.Giraffe(c, p, 430, 284, 1f); }, false, 11),
        new("dunes", new(120, 170, 220), new(250, 230, 180), new(220, 180, 120), new(190, 140, 80), false, (c, p) => LoadingSilhouettes.Deer(c, p, 330, 282, 0.9f), false, 12),
    ];

    /// <summary>All the loading pictures, drawn on first use.</summary>
    public static Texture[] All()
    {
        lock (Gate)
        {
            // Drawing inside the lock makes a second thread wait instead of drawing twice. The
            // field is set only when the array is complete, so after an exception the next call
            // starts over. Callers share one array, not copies.
            return _all ??= Sceneries.Select(Draw).ToArray();
        }
    }

    /// <summary>Forgets the drawn pictures (tests start afresh).</summary>
    public static void Reset()
    {
        // Arrays handed out earlier stay with their holders; the next call of All draws new
        // textures.
        lock (Gate) _all = null;
    }

    private static Texture Draw(Scenery s) => Picture.Create(Width, Height, c =>
    {
        // The gradient ends at y 270 (0.75 × 360), and Clamp fills everything below with SkyLow.
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height * 0.75f), [s.SkyTop, s.SkyLow], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, Width, Height, sky);
        using var light = new SKPaint { Color = s.Moon ? new SKColor(235, 235, 220) : new SKColor(255, 245, 210, 220), IsAntialias = true };
        c.DrawCircle(s.Moon ? 500 : 140, s.Moon ? 70 : 110, s.Moon ? 26 : 40, light);
        Hills(c, s.Far, 0.55f, 34f, s.Seed);
        if (s.Trees) Woods(c, Mix(s.Far, s.Near), s.Seed);
        // The shifted seed gives the near ridge another outline than the far one. Being drawn
        // later, it covers the far hills' lower part.
        Hills(c, s.Near, 0.78f, 18f, s.Seed + 17);
        using var game = new SKPaint { Color = new SKColor(20, 18, 16), IsAntialias = true };
        s.Game?.Invoke(c, game);
    }, "loading_" + s.Name);

    private static void Hills(SKCanvas c, SKColor color, float level, float amplitude, int seed)
    {
        using var path = new SKPath();
        path.MoveTo(0, Height);
        for (int x = 0; x <= Width; x += 8)
        {
            // The weights 0.6 and 0.4 add up to 1, so the outline stays within the amplitude:
            // level 0.55 with 34 gives y 198 ± 34. The seed only shifts the waves' phase.
            float y = Height * level - amplitude * (MathF.Sin(x * 0.011f + seed) * 0.6f + MathF.Sin(x * 0.027f + seed * 1.7f) * 0.4f);
            path.LineTo(x, y);
        }
        path.LineTo(Width, Height);
        path.Close();
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        c.DrawPath(path, paint);
    }

    private static void Woods(SKCanvas c, SKColor color, int seed)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        // The order of the Next calls decides where trees stand, so adding or swapping one
        // rearranges the wood.
        var random = new System.Random(seed);
        for (int i = 0; i < 26; i++)
        {
            float x = random.Next(0, Width);
            // Bases fall between y 230.4 and 259.4, below the far crest and above the near hills'
            // highest possible point, 262.8.
            float baseY = Height * 0.64f + random.Next(0, 30);
            float h = 40 + random.Next(0, 50);
            using var tree = new SKPath();
            tree.MoveTo(x, baseY - h);
            tree.LineTo(x + h * 0.28f, baseY);
            tree.LineTo(x - h * 0.28f, baseY);
            tree.Close();
            c.DrawPath(tree, paint);
        }
    }

    /// <summary>
    /// The channels are added as ints, so sums above 255 don't overflow before halving: 120 and 50
    /// give 85. The result is opaque.
    /// </summary>
    private static SKColor Mix(SKColor a, SKColor b) => new((byte)((a.Red + b.Red) / 2), (byte)((a.Green + b.Green) / 2), (byte)((a.Blue + b.Blue) / 2));
}
