using System.Numerics;

namespace Veldaro.Animals.Forest.Calf;

/// <summary>The calf herd of a forest ground: 5 animals, one back every 180 s, never charging.</summary>
public class CalfSpawnScript : ForestSpawnScript
{
    public static readonly HerdSpecies Profile = CalfSpecies.Profile.ToHerd();

    public CalfSpawnScript() : base(Profile) { }

    /// <summary>Hit points of every calf (scene value).</summary>
    public int HP = 100;
    /// <summary>The one template.</summary>
    public Prefab? сalfPrefab { get => prefabG; set => prefabG = value; }
    /// <summary>The herd size.</summary>
    public int сalfCount { get => herdCount; set => herdCount = value; }

    public int CountAliveсalf() => CountAlive();

    /// <summary>The herd's records in creation order; absent until the herd is built.</summary>
    public List<HerdContainer>? сalfList => herdList;

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new CalfContainer(alive, 0, 0, RecordWait, RecordSpawn, points, HP);
}
