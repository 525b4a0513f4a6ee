using System.Numerics;

namespace Veldaro.Animals.Forest.Deer;

/// <summary>The deer herd of a forest ground: 5 animals, one back every 180 s, never charging.</summary>
public class DeerSpawnScript : ForestSpawnScript
{
    public static readonly HerdSpecies Profile = DeerSpecies.Profile.ToHerd();

    public DeerSpawnScript() : base(Profile) { }

    /// <summary>The two builds' templates (B and G, by <see cref="HerdSpawnScript.percent"/>).</summary>
    public Prefab? deerPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? deerPrefabG { get => prefabG; set => prefabG = value; }
    /// <summary>The herd size.</summary>
    public int deerCount { get => herdCount; set => herdCount = value; }

    public int CountAliveDeer() => CountAlive();

    /// <summary>The herd's records in creation order; absent until the herd is built.</summary>
    public List<HerdContainer>? deerList => herdList;

    protected override void Saved(int alive) => Log.Debug("save " + alive);
    protected override void Restoring(int storedCount) => Log.Debug("restore " + storedCount);

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new DeerContainer(alive, 0, 0, RecordWait, RecordSpawn, points, hp);
}
