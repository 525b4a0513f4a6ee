/*
 * Fits the shared herd spawner to the giraffe: the constructor passes it the converted profile,
 * and CreateContainer supplies containers whose charge threshold and damage gate come from the
 * same species profile.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Giraffe;

/// <summary>The giraffe herd on the shared herd spawner, with its constants from <see cref="GiraffeSpecies"/>.</summary>
public class GiraffeSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = GiraffeSpecies.Profile.ToHerd();

    public GiraffeSpawnScript() : base(Profile) { }

    public Prefab? giraffePrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? giraffePrefabG { get => prefabG; set => prefabG = value; }
    /// <summary>
    /// Another name for the base's herdList, which may be null, so check it before use.
    /// </summary>
    public List<HerdContainer>? giraffeList { get => herdList; set => herdList = value; }
    public int giraffeCount { get => herdCount; set => herdCount = value; }

    public int CountAliveGiraffe() => CountAlive();

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new GiraffeContainer(alive, 0, 0, points, hp);
}
