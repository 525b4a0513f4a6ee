using System.Numerics;

namespace Veldaro.Animals.Forest.Bear;

/// <summary>The bear herd of a forest ground: 5 animals, one back every 180 s, charging a near shot's hunter when a draw of 0 to 99 is above 5.</summary>
public class BearSpawnScript : ForestSpawnScript
{
    public static readonly HerdSpecies Profile = BearSpecies.Profile.ToHerd();

    public BearSpawnScript() : base(Profile) { }

    /// <summary>The two builds' templates (B and G, by <see cref="HerdSpawnScript.percent"/>).</summary>
    public Prefab? bearPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? bearPrefabG { get => prefabG; set => prefabG = value; }
    /// <summary>The herd size.</summary>
    public int bearCount { get => herdCount; set => herdCount = value; }

    public int CountAliveBear() => CountAlive();

    /// <summary>The herd's records in creation order; absent until the herd is built.</summary>
    public List<HerdContainer>? bearList => herdList;

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new BearContainer(alive, 0, 0, RecordWait, RecordSpawn, points, hp);
}
