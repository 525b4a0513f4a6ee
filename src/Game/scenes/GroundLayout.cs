using System.Numerics;

namespace Veldaro.Scenes;

/// <summary>
/// Where things lie on a ground, planned from its row and seed before the land is shaped: the start clearing and the
/// direction the hunter faces (towards the herd or flock in sight, a stalk ahead, down an open glade), one meadow per
/// walking species (fairly level, few trees: the herd walks there), the lake where there are ducks and the decoy field
/// where there are geese, and a forest track from the start to each of them.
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
    /// <summary>Metres from the start between which the game in sight is spread: a stalk, inside the haze's reach.</summary>
    public const float StalkNear = 120f, StalkFar = 240f;
    /// <summary>The same for small game (the birds, the hare, the fox), which a newcomer would not make out at a rifle's
    /// stalk, and for all game at night, when the haze closes in: a close stalk, still beyond the distance at which a
    /// flock takes fright.</summary>
    public const float CloseStalkNear = 60f, CloseStalkFar = 130f;
    /// <summary>The glade's half-width as a share of the radius of the place in sight.</summary>
    public const float GladeShare = 0.6f;

    private readonly Dictionary<string, GroundPlace> _herds = new(StringComparer.Ordinal);
    private readonly List<GroundTrack> _tracks = new();

    public float Size { get; private init; }
    public Vector2 Min => new(-Size * 0.5f);
    public Vector2 Max => new(Size * 0.5f);
    public GroundPlace Start { get; private init; }
    /// <summary>The hunter's yaw at the start in degrees: towards the place of the game in sight.</summary>
    public float StartYaw { get; private set; }
    /// <summary>The species whose herd or flock the hunter faces at the start, a stalk away (null on a ground without species).</summary>
    public string? InSight { get; private set; }
    /// <summary>
    /// The open strip from the start clearing to the place of the game in sight, wide enough that no tree, bush or rock
    /// stands between the hunter's first view and the herd; not a track (it is not painted, and vehicles need none).
    /// </summary>
    public GroundTrack? Glade { get; private set; }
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

    /// <summary>The layout of a ground whose placed species are those with a spawner builder today.</summary>
    public static GroundLayout Plan(GroundRow row) => Plan(row, key => GroundSpawners.TryGet(key, out _));

    /// <param name="placed">Whether a species of the row gets a spawner on the ground: the game in sight is chosen among those.</param>
    public static GroundLayout Plan(GroundRow row, Func<string, bool> placed)
    {
        var rng = new SeedSequence(row.Seed ^ 0x3c6ef372);
        float size = row.Size;
        var center = Vector2.Zero;
        var layout = new GroundLayout { Size = size, Start = new GroundPlace(center, StartRadius) };
        var taken = new List<GroundPlace> { layout.Start };
        var start = layout.Start.Center;
        // The game in sight is planned first, a stalk ahead of the start, so that nothing else takes its room.
        layout.InSight = InSightOf(row, placed);
        if (layout.InSight is { } sighted)
        {
            bool close = IsSmallGame(sighted) || row.IsNight;
            // Game stalked close keeps together in a smaller meadow, so that all of it is near enough to be seen.
            float radius = close && HasMeadow(sighted) ? rng.Range(30f, 40f) : RadiusFor(sighted, rng);
            // Its whole spread (the spawn points of a meadow, all the water or the decoy field) lies within the stalk.
            float reach = radius * (HasMeadow(sighted) ? GroundSite.SpawnSpread : 1f);
            var (near, far) = close ? (CloseStalkNear, CloseStalkFar) : (StalkNear, StalkFar);
            var place = layout.Place(rng, taken, start, radius, near + reach, MathF.Max(near + reach, far - reach));
            layout.Assign(sighted, place);
            layout.Glade = new GroundTrack(start, place.Center, radius * GladeShare);
        }
        // The lake and the decoy field lie within an easy walk of the start; meadows spread over the rest.
        if (row.HasWater && layout.Lake == null) layout.Lake = layout.Place(rng, taken, start, LakeRadius, 120f, 190f);
        if (row.HasGooseField && layout.GooseField == null) layout.GooseField = layout.Place(rng, taken, start, GooseFieldRadius, 95f, 150f);
        foreach (var species in row.Species)
        {
            if (!HasMeadow(species.Key) || layout._herds.ContainsKey(species.Key)) continue;
            float radius = RadiusFor(species.Key, rng);
            layout._herds[species.Key] = layout.Place(rng, taken, start, radius, 150f, size * 0.45f);
        }
        foreach (var place in layout.Places.Skip(1)) layout._tracks.Add(new GroundTrack(start, place.Center, TrackHalfWidth));
        var look = layout.InSight is { } key ? layout.PlaceOf(key)!.Value.Center : center + Vector2.UnitY;
        layout.StartYaw = YawTowards(start, look);
        return layout;
    }

    /// <summary>Whether a species walks (or perches) on a meadow of its own; the ducks keep to the lake and the geese to the decoy field.</summary>
    public static bool HasMeadow(string species) => species is not ("goose" or "duck");

    /// <summary>Game that shows only near: every bird, the hare and the fox.</summary>
    public static bool IsSmallGame(string species) =>
        species is "hare" or "fox" || Animals.SpeciesRegistry.Find(species)?.Family == Animals.SpeciesFamily.Birds;

    /// <summary>The place where a species of this ground lives (its meadow, the lake, the decoy field); null when it has none.</summary>
    public GroundPlace? PlaceOf(string species) => species switch
    {
        "duck" => Lake,
        "goose" => GooseField,
        _ => _herds.TryGetValue(species, out var meadow) ? meadow : null,
    };

    /// <summary>
    /// The species the hunter faces at the start, the first of the row's placed species in this order: big game on a
    /// meadow (seen from furthest), small game on a meadow (a herd or a perching flock stays where it was put), the
    /// birds of the water or the decoys; on a ground none of whose species is placed yet, the first it lists (so the
    /// layout already keeps its room in sight).
    /// </summary>
    private static string? InSightOf(GroundRow row, Func<string, bool> placed)
    {
        var keys = row.Species.Select(s => s.Key).ToList();
        return keys.FirstOrDefault(k => placed(k) && HasMeadow(k) && !IsSmallGame(k)) ?? keys.FirstOrDefault(k => placed(k) && HasMeadow(k))
            ?? keys.FirstOrDefault(placed) ?? keys.FirstOrDefault();
    }

    private static float RadiusFor(string species, SeedSequence rng) => species switch
    {
        "duck" => LakeRadius,
        "goose" => GooseFieldRadius,
        _ => rng.Range(45f, 65f),
    };

    private void Assign(string species, GroundPlace place)
    {
        switch (species)
        {
            case "duck": Lake = place; break;
            case "goose": GooseField = place; break;
            default: _herds[species] = place; break;
        }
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
