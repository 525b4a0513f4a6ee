/*
 * Fits the shared herd spawner to the crocodile: the constructor passes it the converted species
 * profile, and CreateContainer supplies a CrocodileContainer for each animal it is asked for.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Crocodile;

/// <summary>The crocodile herd on the shared herd spawner, with its constants from <see cref="CrocodileSpecies"/>.</summary>
public class CrocodileSpawnScript : HerdSpawnScript
{
    /// <summary>
    /// Converted once, when the type is initialised, and ready before a constructor passes it on;
    /// the spawners share this one value.
    /// </summary>
    public static readonly HerdSpecies Profile = CrocodileSpecies.Profile.ToHerd();

    public CrocodileSpawnScript() : base(Profile) { }

    public Prefab? crocodilePrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? crocodilePrefabG { get => prefabG; set => prefabG = value; }
    public List<HerdContainer>? crocodileList { get => herdList; set => herdList = value; }
    public int crocodileCount { get => herdCount; set => herdCount = value; }

    public int CountAliveCrocodile() => CountAlive();

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new CrocodileContainer(alive, 0, 0, points, hp);
}
