/*
 * Plugs lions into the shared herd spawner, which receives the converted species profile through
 * the constructor and calls back into CreateContainer for its herd entries.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Lion;

/// <summary>The lion herd on the shared herd spawner, with its constants from <see cref="LionSpecies"/>.</summary>
public class LionSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = LionSpecies.Profile.ToHerd();

    public LionSpawnScript() : base(Profile) { }

    public Prefab? lionPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? lionPrefabG { get => prefabG; set => prefabG = value; }
    public List<HerdContainer>? lionList { get => herdList; set => herdList = value; }
    public int lionCount { get => herdCount; set => herdCount = value; }

    public int CountAliveLion() => CountAlive();

    /// <summary>
    /// The zeros are timeStartMoving and timeDeath; the points and hit points pass through
    /// unchanged.
    /// </summary>
    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new LionContainer(alive, 0, 0, points, hp);
}
