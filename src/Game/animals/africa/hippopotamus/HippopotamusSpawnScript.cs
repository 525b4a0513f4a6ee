/*
 * Fits the shared herd spawner to the hippopotamus: the constructor passes it the converted
 * profile, and CreateContainer supplies containers that read their charge and damage rules from
 * that same species profile.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Hippopotamus;

/// <summary>The hippopotamus herd on the shared herd spawner, with its constants from <see cref="HippopotamusSpecies"/>.</summary>
public class HippopotamusSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = HippopotamusSpecies.Profile.ToHerd();

    public HippopotamusSpawnScript() : base(Profile) { }

    public Prefab? hippopotamusPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? hippopotamusPrefabG { get => prefabG; set => prefabG = value; }
    public List<HerdContainer>? hippopotamusList { get => herdList; set => herdList = value; }
    public int hippopotamusCount { get => herdCount; set => herdCount = value; }

    public int CountAliveHippopotamus() => CountAlive();

    /// <summary>
    /// The zeros fill timeStartMoving and timeDeath; alive, points and hp go through unchanged.
    /// </summary>
    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new HippopotamusContainer(alive, 0, 0, points, hp);
}
