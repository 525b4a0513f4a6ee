/*
 * Binds the shared herd spawner to the leopard: the species profile is converted to herd form
 * once, in a static field, and the constructor hands it to the base. The leopard-named properties
 * read and write base members, so no second herd state exists here.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Leopard;

/// <summary>The leopard herd on the shared herd spawner, with its constants from <see cref="LeopardSpecies"/>.</summary>
public class LeopardSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = LeopardSpecies.Profile.ToHerd();

    public LeopardSpawnScript() : base(Profile) { }

    public Prefab? leopardPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? leopardPrefabG { get => prefabG; set => prefabG = value; }
    public List<HerdContainer>? leopardList { get => herdList; set => herdList = value; }
    public int leopardCount { get => herdCount; set => herdCount = value; }

    public int CountAliveLeopard() => CountAlive();

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new LeopardContainer(alive, 0, 0, points, hp);
}
