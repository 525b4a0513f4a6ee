using System.Numerics;

namespace Veldaro.Animals.Forest.Fox;

/// <summary>The fox herd of a forest ground: 5 animals, one back every 180 s, never charging.</summary>
public class FoxSpawnScript : ForestSpawnScript
{
    public static readonly HerdSpecies Profile = FoxSpecies.Profile.ToHerd();

    public FoxSpawnScript() : base(Profile) { }

    /// <summary>The one template.</summary>
    public Prefab? foxPrefab { get => prefabG; set => prefabG = value; }
    /// <summary>The herd size.</summary>
    public int foxCount { get => herdCount; set => herdCount = value; }

    public int CountAlivefox() => CountAlive();

    /// <summary>The herd's records in creation order; absent until the herd is built.</summary>
    public List<HerdContainer>? foxList => herdList;

    /// <summary>A revived or restored fox gets 100 hit points, more than it started with.</summary>
    protected override int ReviveHitPoints(HerdContainer c) => FoxSpecies.Profile.ReviveHitPoints!.Value;

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new FoxContainer(alive, 0, 0, RecordWait, RecordSpawn, points);
}
