/*
 * Gives the shared herd spawner its wildebeest profile and entry type, while the wildebeest-named
 * members pass straight through to the base's prefabs, herd list and counts.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Wildebeest;

/// <summary>The wildebeest herd on the shared herd spawner, with its constants from <see cref="WildebeestSpecies"/>.</summary>
public class WildebeestSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = WildebeestSpecies.Profile.ToHerd();

    public WildebeestSpawnScript() : base(Profile) { }

    public Prefab? wildebeestPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? wildebeestPrefabG { get => prefabG; set => prefabG = value; }
    public List<HerdContainer>? wildebeestList { get => herdList; set => herdList = value; }
    public int wildebeestCount { get => herdCount; set => herdCount = value; }

    public int CountAliveWildebeest() => CountAlive();

    /// <summary>
    /// The container starts with timeStartMoving and timeDeath at 0 and reads its charge and damage
    /// rules from WildebeestSpecies.
    /// </summary>
    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new WildebeestContainer(alive, 0, 0, points, hp);
}
