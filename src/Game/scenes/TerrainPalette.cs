using Veldaro.Engine.Core;

namespace Veldaro.Scenes;

/// <summary>
/// Ground colours of a biome by height and slope: the low colour in the valleys, the high colour on the hilltops, the
/// rock colour on steep ground; a little seeded variation keeps large slopes from looking flat.
/// </summary>
public sealed record TerrainPalette(Color Low, Color High, Color Rock, Color Variation)
{
    public static TerrainPalette For(Biome biome) => biome switch
    {
        Biome.Winter => new(new Color(0.86f, 0.88f, 0.92f), new Color(0.96f, 0.97f, 1f), new Color(0.42f, 0.42f, 0.45f), new Color(0.04f, 0.04f, 0.05f)),
        Biome.Sand => new(new Color(0.72f, 0.6f, 0.38f), new Color(0.84f, 0.72f, 0.5f), new Color(0.58f, 0.44f, 0.3f), new Color(0.06f, 0.05f, 0.03f)),
        _ => new(new Color(0.26f, 0.45f, 0.17f), new Color(0.47f, 0.52f, 0.26f), new Color(0.45f, 0.41f, 0.36f), new Color(0.05f, 0.07f, 0.03f)),
    };

    /// <summary>
    /// The colour of a point: <paramref name="height01"/> is its height within the ground's range (0 lowest, 1 highest),
    /// <paramref name="steepness"/> is 1 − the normal's y (0 flat), <paramref name="jitter"/> in [-1, 1].
    /// </summary>
    public Color ColorAt(float height01, float steepness, float jitter)
    {
        var c = Color.Lerp(Low, High, Ramp(0.25f, 0.85f, height01));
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
