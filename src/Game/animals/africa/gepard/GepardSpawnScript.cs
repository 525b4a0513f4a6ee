/*
 * Fits the shared herd spawner to the gepard: the constructor passes it the converted profile, and
 * CreateContainer supplies containers that take their charge and damage rules from the same
 * species profile.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Gepard;

/// <summary>The gepard herd on the shared herd spawner, with its constants from <see cref="GepardSpecies"/>.</summary>
public class GepardSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = GepardSpecies.Profile.ToHerd();

    public GepardSpawnScript() : base(Profile) { }

    public Prefab? gepardPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? gepardPrefabG { get => prefabG; set => prefabG = value; }
    public List<HerdContainer>? gepardList { get => herdList; set => herdList = value; }
    /// <summary>
    /// Reads and writes the base's herdCount directly; it is separate from the living count below.
    /// </summary>
    public int gepardCount { get => herdCount; set => herdCount = value; }

    public int CountAliveGepard() => CountAlive();

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new GepardContainer(alive, 0, 0, points, hp);
}
