using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// The pure data of a ground's land, made from its row alone: the layout, the heightfield and the water level, the
/// terrain's chunk meshes near and far, the physics heightfield, the merged scenery blocks and the trunks and
/// boulders that get colliders. Nothing here touches the world, so it can be made on worker threads (side by side:
/// the terrain and the scenery at once) while the game goes on; the scene builder then only puts it into objects.
/// </summary>
public sealed class GroundLand
{
    private GroundLand(GroundRow row, IReadOnlySet<string> placed, GroundLayout layout, Heightfield field, float waterLevel)
    {
        Row = row;
        Placed = placed;
        Layout = layout;
        Field = field;
        WaterLevel = waterLevel;
    }

    public GroundRow Row { get; }
    /// <summary>The row's species that had a spawner builder when the land was made (the layout follows them).</summary>
    public IReadOnlySet<string> Placed { get; }
    public GroundLayout Layout { get; }
    public Heightfield Field { get; }
    public float WaterLevel { get; }
    public List<Mesh> NearChunks { get; private set; } = [];
    public List<Mesh> FarChunks { get; private set; } = [];
    public HeightField Physics { get; private set; } = null!;
    public List<SceneryBuilder.Block> Scenery { get; private set; } = [];
    public List<SceneryObstacle> Obstacles { get; } = [];

    /// <summary>The row's species that have a spawner builder now: read on the thread that builds scenes.</summary>
    public static IReadOnlySet<string> PlacedSpecies(GroundRow row) =>
        row.Species.Select(s => s.Key).Where(k => GroundSpawners.TryGet(k, out _)).ToHashSet(StringComparer.Ordinal);

    /// <summary>Makes the land of <paramref name="row"/> whose placed species are <paramref name="placed"/>; any thread.</summary>
    public static GroundLand Make(GroundRow row, IReadOnlySet<string> placed)
    {
        var layout = GroundLayout.Plan(row, placed.Contains);
        var field = GroundTerrain.Shape(row, layout, out float waterLevel);
        var land = new GroundLand(row, placed, layout, field, waterLevel);
        Parallel.Invoke(
            () => (land.NearChunks, land.FarChunks) = TerrainBuilder.BuildBoth(field, TerrainPalette.For(row.Biome), row.Seed,
                GroundSceneBuilder.ChunkCells, paint: GroundPaint.For(row.Biome, layout)),
            () => land.Physics = PhysicsField(field),
            () => land.Scenery = SceneryBuilder.Build(field, row.Biome, row.Seed, GroundScenery.OptionsFor(row, layout),
                GroundObstacles.BlockSize, land.Obstacles));
        return land;
    }

    /// <summary>Whether this land is the one the row would be given now.</summary>
    public bool Fits(GroundRow row, IReadOnlySet<string> placed) => Row == row && Placed.SetEquals(placed);

    /// <summary>The physics heightfield of the land: the same samples, cell size and origin as the drawn terrain.</summary>
    public static HeightField PhysicsField(Heightfield field)
    {
        var physics = new HeightField(field.CellsX + 1, field.CellsZ + 1, field.CellSize, field.Origin);
        for (int z = 0; z <= field.CellsZ; z++)
            for (int x = 0; x <= field.CellsX; x++)
                physics[x, z] = field[x, z];
        return physics;
    }
}
