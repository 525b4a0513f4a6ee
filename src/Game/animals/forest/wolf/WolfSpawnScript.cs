using System.Numerics;

namespace Veldaro.Animals.Forest.Wolf;

/// <summary>The wolf herd of a forest ground: 5 animals, one back every 180 s, charging a near shot's hunter when a draw of 0 to 99 is above 30.</summary>
public class WolfSpawnScript : ForestSpawnScript
{
    public static readonly HerdSpecies Profile = WolfSpecies.Profile.ToHerd();

    public WolfSpawnScript() : base(Profile) { }

    /// <summary>The two builds' templates (B and G, by <see cref="HerdSpawnScript.percent"/>).</summary>
    public Prefab? wolfPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? wolfPrefabG { get => prefabG; set => prefabG = value; }
    /// <summary>The herd size.</summary>
    public int wolfCount { get => herdCount; set => herdCount = value; }

    public int CountAliveWolf() => CountAlive();

    /// <summary>The herd's records in creation order; absent until the herd is built.</summary>
    public List<HerdContainer>? wolfList => herdList;

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new WolfContainer(alive, 0, 0, RecordWait, RecordSpawn, points, hp);
}
