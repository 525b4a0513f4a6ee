using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Scenes;

/// <summary>What a ground paints over its land's colours: the decoy field's stubble and the worn earth (or packed snow,
/// or pale sand) of its tracks.</summary>
public static class GroundPaint
{
    public static Color TrackColor(Biome biome) => biome switch
    {
        Biome.Winter => new Color(0.74f, 0.76f, 0.8f),
        Biome.Sand => new Color(0.7f, 0.6f, 0.44f),
        _ => new Color(0.46f, 0.39f, 0.27f),
    };

    public static Func<Vector2, Color, Color> For(Biome biome, GroundLayout layout)
    {
        var field = layout.GooseField is { } decoys ? GooseField.Paint(decoys) : null;
        var tracks = layout.Tracks;
        var places = layout.Places.ToArray();
        var worn = TrackColor(biome);
        return (p, c) =>
        {
            if (field != null) c = field(p, c);
            float w = 0f;
            foreach (var track in tracks) w = MathF.Max(w, track.Weight(p));
            if (w <= 0f) return c;
            // The tracks run between the places; the clearings and meadows themselves keep their grass.
            foreach (var place in places) w *= 1f - place.Weight(p, -4f, 8f);
            return Color.Lerp(c, worn, 0.7f * w);
        };
    }
}
