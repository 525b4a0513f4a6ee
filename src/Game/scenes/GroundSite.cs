using System.Numerics;

namespace Veldaro.Scenes;

/// <summary>
/// What a built ground knows about itself, on its "Terrain" object: the row it was built from, its layout and land,
/// the lake's surface and routes, and the objects the builder placed. Species spawner builders read it while the scene
/// is built (meadows, spawn points, the water routes, the decoy field, the player); game code may read it later.
/// </summary>
public sealed class GroundSite : Component
{
    /// <summary>The share of a meadow's radius out to which its spawn points reach.</summary>
    public const float SpawnSpread = 0.85f;

    public GroundRow Row { get; internal set; } = GroundTable.Rows[0];
    public GroundLayout Layout { get; internal set; } = null!;
    public Heightfield Field { get; internal set; } = null!;
    /// <summary>The lake's surface height, when the ground has water.</summary>
    public float WaterLevel { get; internal set; }
    /// <summary>The ten water routes on the lake (start on the water, end across it); empty without water.</summary>
    public IReadOnlyList<(Vector3 Start, Vector3 End)> WaterRoutes { get; internal set; } = [];
    /// <summary>The player object "Capsule", once placed.</summary>
    public GameObject? Player { get; internal set; }
    /// <summary>The spawner object of each species whose builder exists, by species key.</summary>
    public Dictionary<string, GameObject> Spawners { get; } = new(StringComparer.Ordinal);

    /// <summary>The point on the ground under a map position (x, z).</summary>
    public Vector3 GroundPoint(Vector2 map) => new(map.X, Field.HeightAt(map.X, map.Y), map.Y);

    /// <summary>
    /// <paramref name="count"/> points on the ground inside a species' meadow, spread over it (the same every build),
    /// for its spawner's spawn points; the start clearing's edge for a species without a meadow.
    /// </summary>
    public IReadOnlyList<Vector3> SpawnPoints(string species, int count = 10)
    {
        var place = Layout.Herds.TryGetValue(species, out var meadow) ? meadow : Layout.Start;
        var rng = new SeedSequence(Row.Seed ^ NameSeed.Of(species));
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            // Even angles with a jitter, out to most of the radius, so the herd's walks cross the meadow.
            float angle = (i + 0.6f * rng.Next()) * MathF.Tau / count;
            float r = place.Radius * (0.3f + (SpawnSpread - 0.3f) * rng.Next());
            points[i] = GroundPoint(place.Center + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * r);
        }
        return points;
    }
}
