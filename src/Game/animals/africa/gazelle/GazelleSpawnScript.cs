/*
 * Fits the shared herd spawner to the gazelle: the constructor passes it the converted profile,
 * and CreateContainer supplies containers whose charge threshold and damage gate come from the
 * same species profile.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Gazelle;

/// <summary>The gazelle herd on the shared herd spawner, with its constants from <see cref="GazelleSpecies"/>.</summary>
public class GazelleSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = GazelleSpecies.Profile.ToHerd();

    public GazelleSpawnScript() : base(Profile) { }

    /// <summary>
    /// Stores nothing itself: a prefab set here is the base's prefabB under another name.
    /// </summary>
    public Prefab? gazellePrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? gazellePrefabG { get => prefabG; set => prefabG = value; }
    public List<HerdContainer>? gazelleList { get => herdList; set => herdList = value; }
    public int gazelleCount { get => herdCount; set => herdCount = value; }

    public int CountAliveGazelle() => CountAlive();

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new GazelleContainer(alive, 0, 0, points, hp);
}
