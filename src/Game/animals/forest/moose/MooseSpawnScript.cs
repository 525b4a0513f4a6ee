using System.Numerics;

namespace Veldaro.Animals.Forest.Moose;

/// <summary>The moose herd of a forest ground: 5 animals, one back every 180 s, never charging.</summary>
public class MooseSpawnScript : ForestSpawnScript
{
    public static readonly HerdSpecies Profile = MooseSpecies.Profile.ToHerd();

    public MooseSpawnScript() : base(Profile) { }

    /// <summary>The two builds' templates (B and G, by <see cref="HerdSpawnScript.percent"/>).</summary>
    public Prefab? moosePrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? moosePrefabG { get => prefabG; set => prefabG = value; }
    /// <summary>The herd size.</summary>
    public int mooseCount { get => herdCount; set => herdCount = value; }

    public int CountAliveMoose() => CountAlive();

    /// <summary>The herd's records in creation order; absent until the herd is built.</summary>
    public List<HerdContainer>? mooseList => herdList;

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new MooseContainer(alive, 0, 0, RecordWait, RecordSpawn, points, hp);
}
