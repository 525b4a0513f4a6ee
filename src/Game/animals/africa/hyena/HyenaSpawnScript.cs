/*
 * Fits the shared herd spawner to the hyena: the constructor passes it the converted profile, and
 * CreateContainer supplies containers whose charge threshold and damage gate come from the same
 * species profile.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Hyena;

/// <summary>The hyena herd on the shared herd spawner, with its constants from <see cref="HyenaSpecies"/>.</summary>
public class HyenaSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = HyenaSpecies.Profile.ToHerd();

    public HyenaSpawnScript() : base(Profile) { }

    public Prefab? hyenaPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? hyenaPrefabG { get => prefabG; set => prefabG = value; }
    public List<HerdContainer>? hyenaList { get => herdList; set => herdList = value; }
    public int hyenaCount { get => herdCount; set => herdCount = value; }

    /// <summary>
    /// The count comes from the base's CountAlive, not from hyenaCount.
    /// </summary>
    public int CountAliveHyena() => CountAlive();

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new HyenaContainer(alive, 0, 0, points, hp);
}
