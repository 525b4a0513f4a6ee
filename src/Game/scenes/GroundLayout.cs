using System.Numerics;

namespace Veldaro.Scenes;

/// <summary>
/// Where things lie on a ground, planned from its row and seed before the land is shaped: the start clearing and the
/// direction the hunter faces, one meadow per walking species (fairly level, few trees: the herd walks there), the lake
/// where there are ducks and the decoy field where there are geese, and a forest track from the start to each of them.
/// The land is flattened under all places.
/// The ground is centred on the world's origin, spanning <see cref="Min"/> to <see cref="Max"/> in x and z; the start
/// clearing lies at the origin (the teaching ground's stand, round which its bird of prey circles).
/// </summary>
public sealed class GroundLayout
{
    /// <summary>Metres along the edges kept for the rim of hills and the boundary walls; nothing is planned there.</summary>
    public const float Margin = 130f;
    public const float StartRadius = 22f;
    public const float LakeRadius = 55f;
    public const float GooseFieldRadius = 42f;
    public const float TrackHalfWidth = 4f;

    private readonly Dictionary<string, GroundPlace> _herds = new(StringComparer.Ordinal);
    private readonly List<GroundTrack> _tracks = new();

    public float Size { get; private init; }
    public Vector2 Min => new(-Size * 0.5f);
    public Vector2 Max => new(Size * 0.5f);
    public GroundPlace Start { get; private init; }
    /// <summary>The hunter's yaw at the start in degrees (towards the nearest herd's meadow).</summary>
    public float StartYaw { get; private set; }
    public GroundPlace? Lake { get; private set; }
    public GroundPlace? GooseField { get; private set; }
    /// <summary>The meadow of every species that walks, by species key (flock birds that live on water or at decoys have none).</summary>
    public IReadOnlyDictionary<string, GroundPlace> Herds => _herds;
    /// <summary>Tracks from the start clearing to every other place, clear of trees, for the vehicles.</summary>
    public IReadOnlyList<GroundTrack> Tracks => _tracks;

    /// <summary>Every planned place (start, lake, field, meadows).</summary>
    public IEnumerable<GroundPlace> Places
    {
        get
        {
            yield return Start;
            if (Lake is { } lake) yield return lake;
            if (GooseField is { } decoys) yield return decoys;
            foreach (var h in _herds.Values) yield return h;
        }
    }

    public static GroundLayout Plan(GroundRow row)
    {
        var rng = new SeedSequence(row.Seed ^ 0x3c6ef372);
        float size = row.Size;
        var center = Vector2.Zero;
        var layout = new GroundLayout { Size = size, Start = new GroundPlace(center, StartRadius) };
        var taken = new List<GroundPlace> { layout.Start };
        var start = layout.Start.Center;
        // The lake and the decoy field lie within an easy walk of the start; meadows spread over the rest.
        if (row.HasWater) layout.Lake = layout.Place(rng, taken, start, LakeRadius, 120f, 190f);
        if (row.HasGooseField) layout.GooseField = layout.Place(rng, taken, start, GooseFieldRadius, 95f, 150f);
        foreach (var species in row.Species)
        {
            if (species.Key is "goose" or "duck") continue;
            float radius = rng.Range(45f, 65f);
            layout._herds[species.Key] = layout.Place(rng, taken, start, radius, 150f, size * 0.45f);
        }
        foreach (var place in layout.Places.Skip(1)) layout._tracks.Add(new GroundTrack(start, place.Center, TrackHalfWidth));
        var look = layout._herds.Values.Select(h => h.Center).Concat(layout.Lake is { } l ? [l.Center] : [])
            .OrderBy(p => Vector2.Distance(p, start)).FirstOrDefault(center);
        layout.StartYaw = YawTowards(start, look == start ? center + Vector2.UnitY : look);
        return layout;
    }

    /// <summary>Yaw in degrees [0, 360) of the direction from one map point to another (forward is (sin θ, cos θ)).</summary>
    public static float YawTowards(Vector2 from, Vector2 to)
    {
        var d = to - from;
        float yaw = MathF.Atan2(d.X, d.Y) * 180f / MathF.PI;
        return yaw < 0f ? yaw + 360f : yaw;
    }

    private GroundPlace Place(SeedSequence rng, List<GroundPlace> taken, Vector2 from, float radius, float near, float far)
    {
        GroundPlace best = default;
        float bestGap = float.MinValue;
        for (int attempt = 0; attempt < 60; attempt++)
        {
            var p = from + Polar(rng.Range(near, far), rng.Angle());
            p = Vector2.Clamp(p, Min + new Vector2(Margin + radius), Max - new Vector2(Margin + radius));
            float gap = float.MaxValue;
            foreach (var t in taken) gap = MathF.Min(gap, t.DistanceTo(p) - t.Radius - radius);
            if (gap > bestGap) { bestGap = gap; best = new GroundPlace(p, radius); }
            // Keep a wood's width between places, so meadows read as separate clearings.
            if (gap >= 30f) break;
        }
        taken.Add(best);
        return best;
    }

    private static Vector2 Polar(float distance, float angle) => new(MathF.Sin(angle) * distance, MathF.Cos(angle) * distance);
}
