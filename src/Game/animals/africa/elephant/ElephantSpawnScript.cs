/*
 * Fits the shared herd spawner to the elephant: the constructor passes it the converted profile,
 * and CreateContainer supplies containers that read their charge and damage rules from that same
 * species profile.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Elephant;

/// <summary>The elephant herd on the shared herd spawner, with its constants from <see cref="ElephantSpecies"/>.</summary>
public class ElephantSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = ElephantSpecies.Profile.ToHerd();

    public ElephantSpawnScript() : base(Profile) { }

    public Prefab? elephantPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? elephantPrefabG { get => prefabG; set => prefabG = value; }
    public List<HerdContainer>? elephantList { get => herdList; set => herdList = value; }
    public int elephantCount { get => herdCount; set => herdCount = value; }

    public int CountAliveElephant() => CountAlive();

    /// <summary>
    /// The two zeros are timeStartMoving and timeDeath, so a new elephant starts with neither time
    /// set.
    /// </summary>
    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new ElephantContainer(alive, 0, 0, points, hp);
}
