using Veldaro.Engine.Core;

namespace Veldaro.Scenes;

/// <summary>
/// Ground colours of a biome by height and slope: the low colour in the valleys, the high colour on the hilltops, the
/// rock colour on steep ground; a little seeded variation keeps large slopes from looking flat, and broad patches of
/// the patch colour (dry grass on a meadow, wind-blown snow, grass in the sand) break up level ground.
/// </summary>
public sealed record TerrainPalette(Color Low, Color High, Color Rock, Color Variation, Color Patch)
{
    public static TerrainPalette For(Biome biome) => biome switch
    {
        Biome.Winter => new(new Color(0.86f, 0.88f, 0.92f), new Color(0.96f, 0.97f, 1f), new Color(0.42f, 0.42f, 0.45f),
            new Color(0.04f, 0.04f, 0.05f), new Color(0.78f, 0.82f, 0.88f)),
        // Dry grass in the hollows, bare sand on the crests, greener tufts in patches.
        Biome.Sand => new(new Color(0.6f, 0.55f, 0.34f), new Color(0.78f, 0.68f, 0.48f), new Color(0.55f, 0.43f, 0.31f),
            new Color(0.05f, 0.045f, 0.03f), new Color(0.5f, 0.5f, 0.28f)),
        _ => new(new Color(0.26f, 0.45f, 0.17f), new Color(0.47f, 0.52f, 0.26f), new Color(0.45f, 0.41f, 0.36f),
            new Color(0.05f, 0.07f, 0.03f), new Color(0.44f, 0.5f, 0.22f)),
    };

    /// <summary>
    /// The colour of a point: <paramref name="height01"/> is its height within the ground's range (0 lowest, 1 highest),
    /// <paramref name="steepness"/> is 1 − the normal's y (0 flat), <paramref name="jitter"/> and <paramref name="patch"/>
    /// (broad noise) in [-1, 1].
    /// </summary>
    public Color ColorAt(float height01, float steepness, float jitter, float patch = -1f)
    {
        var c = Color.Lerp(Low, High, Ramp(0.25f, 0.85f, height01));
        c = Color.Lerp(c, Patch, 0.7f * Ramp(0.05f, 0.45f, patch));
        c = Color.Lerp(c, Rock, Ramp(0.12f, 0.3f, steepness));
        return new Color(c.R + Variation.R * jitter, c.G + Variation.G * jitter, c.B + Variation.B * jitter);
    }

    /// <summary>0 below <paramref name="from"/>, 1 above <paramref name="to"/>, smooth between.</summary>
    private static float Ramp(float from, float to, float x)
    {
        float t = Mathf.Clamp01((x - from) / (to - from));
        return t * t * (3f - 2f * t);
    }
}
