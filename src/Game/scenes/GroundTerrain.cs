using System.Numerics;

namespace Veldaro.Scenes;

/// <summary>
/// Shapes a ground's land from its seed and layout: broad, gentle swells everywhere; rougher hills between the planned
/// places, faded out over every meadow, the start clearing and the decoy field so herds walk and vehicles drive on
/// fairly level ground; an even slope down the glade from the start clearing to the game in sight, so no crest hides
/// the herd from the hunter's first view; a flat shore and a shallow basin for the lake; and a rim of higher hills along the edges.
/// Heights are given so that the start clearing at the origin lies at height 0.
/// </summary>
public static class GroundTerrain
{
    public const float CellSize = 8f;
    /// <summary>Depth of the lake's middle below its surface.</summary>
    public const float LakeDepth = 3f;
    /// <summary>Metres beyond a place's edge over which the rough hills come back.</summary>
    public const float OpenBlend = 110f;
    /// <summary>The steepest ground left after shaping (degrees): walkable, and an all-terrain vehicle climbs it.</summary>
    public const float MaxSlope = 21f;

    /// <summary>The relief of a biome: metres of broad swell and of rough hills, the hills' width, dune crests.</summary>
    private readonly record struct Relief(float Broad, float Hills, float HillWidth, float Rim, bool Dunes);

    private static Relief ReliefOf(Biome biome) => biome switch
    {
        Biome.Winter => new(22f, 26f, 200f, 30f, false),
        Biome.Sand => new(14f, 12f, 150f, 20f, true),
        _ => new(16f, 21f, 180f, 26f, false),
    };

    /// <summary>The land of a ground; the lake's surface height is returned in <paramref name="waterLevel"/> (0 without a lake).</summary>
    public static Heightfield Shape(GroundRow row, GroundLayout layout, out float waterLevel)
    {
        int cells = (int)MathF.Ceiling(layout.Size / CellSize);
        var min = layout.Min;
        var field = new Heightfield(cells, cells, CellSize, new Vector3(min.X, 0f, min.Y));
        var relief = ReliefOf(row.Biome);
        var broadNoise = new ValueNoise(row.Seed ^ 0x7f4a7c15);
        var hillNoise = new ValueNoise(row.Seed ^ 0x1f83d9ab);
        var places = layout.Places.ToArray();
        var glade = GroundGlade.Of(layout, p => Broad(broadNoise, relief, p));
        waterLevel = 0f;
        float lakeFloor = 0f;
        if (layout.Lake is { } lake)
        {
            // The lake fills a level hollow: its surface lies a little below the swell at its middle.
            lakeFloor = Broad(broadNoise, relief, lake.Center);
            waterLevel = lakeFloor - 0.6f;
        }
        for (int z = 0; z <= cells; z++)
        {
            for (int x = 0; x <= cells; x++)
            {
                var p = min + new Vector2(x * CellSize, z * CellSize);
                float h = Broad(broadNoise, relief, p);
                float open = 0f;
                foreach (var place in places) open = MathF.Max(open, place.Weight(p, 0f, OpenBlend));
                h += (1f - open) * Hills(hillNoise, relief, p);
                if (glade is { } g && g.Weight(p) is > 0f and var w) h = Lerp(h, g.Height(p), w);
                if (layout.Lake is { } l)
                {
                    h = Lerp(h, lakeFloor, l.Weight(p, 15f, 90f));
                    float d = l.DistanceTo(p) / l.Radius;
                    // A shallow bowl below the surface, and a shore that rises gently out of the water.
                    float bowl = waterLevel - LakeDepth * MathF.Max(0f, 1f - d * d);
                    float shore = waterLevel + 0.15f + MathF.Max(0f, d - 1f) * l.Radius * 0.12f;
                    h = MathF.Min(h, d < 1f ? bowl : shore);
                }
                var fromMin = p - min;
                float edge = MathF.Min(MathF.Min(fromMin.X, fromMin.Y), MathF.Min(layout.Size - fromMin.X, layout.Size - fromMin.Y));
                h += relief.Rim * Smooth(1f - edge / GroundLayout.Margin);
                field[x, z] = h;
            }
        }
        LimitSlope(field, MaxSlope);
        float start = field.HeightAt(layout.Start.Center.X, layout.Start.Center.Y);
        for (int i = 0; i < field.Heights.Length; i++) field.Heights[i] -= start;
        if (layout.Lake != null) waterLevel -= start;
        return field;
    }

    /// <summary>
    /// Lowers every point that stands more than the slope allows above a neighbour, sweeping until nothing moves (a
    /// talus rule: cliffs slump into slopes, gentle ground is untouched). Lowering only keeps lake basins and troughs.
    /// </summary>
    public static void LimitSlope(Heightfield field, float degrees, int maxSweeps = 40)
    {
        float step = MathF.Tan(degrees * MathF.PI / 180f) * field.CellSize;
        float diagonal = step * MathF.Sqrt(2f);
        for (int sweep = 0; sweep < maxSweeps; sweep++)
        {
            bool moved = false;
            for (int z = 0; z <= field.CellsZ; z++)
            {
                for (int x = 0; x <= field.CellsX; x++)
                {
                    float lowest = float.MaxValue;
                    for (int dz = -1; dz <= 1; dz++)
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, nz = z + dz;
                            if ((dx | dz) == 0 || nx < 0 || nz < 0 || nx > field.CellsX || nz > field.CellsZ) continue;
                            lowest = MathF.Min(lowest, field[nx, nz] + (dx != 0 && dz != 0 ? diagonal : step));
                        }
                    if (field[x, z] > lowest + 1e-3f) { field[x, z] = lowest; moved = true; }
                }
            }
            if (!moved) return;
        }
    }

    private static float Broad(ValueNoise n, Relief r, Vector2 p) => r.Broad * 0.5f * (1f + n.Fractal(p.X / 430f, p.Y / 430f, 2));

    private static float Hills(ValueNoise n, Relief r, Vector2 p)
    {
        float v = n.Fractal(p.X / r.HillWidth, p.Y / r.HillWidth, 3);
        // Dunes: long crests where the noise crosses zero, soft troughs between.
        if (r.Dunes) v = 1f - 2f * MathF.Abs(n.Fractal(p.X / (r.HillWidth * 1.6f), p.Y / r.HillWidth, 2)) + 0.3f * v;
        return r.Hills * 0.5f * (1f + v);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
