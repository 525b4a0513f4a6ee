/*
 * Connects the warthog's species data to the shared herd spawner, with warthog-named access to the
 * prefabs, list and counts that the base keeps.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Warthog;

/// <summary>The warthog herd on the shared herd spawner, with its constants from <see cref="WarthogSpecies"/>.</summary>
public class WarthogSpawnScript : HerdSpawnScript
{
    /// <summary>
    /// It must be static: the constructor passes it to the base before instance members can be
    /// used.
    /// </summary>
    public static readonly HerdSpecies Profile = WarthogSpecies.Profile.ToHerd();

    public WarthogSpawnScript() : base(Profile) { }

    public Prefab? warthogPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? warthogPrefabG { get => prefabG; set => prefabG = value; }
    public List<HerdContainer>? warthogList { get => herdList; set => herdList = value; }
    public int warthogCount { get => herdCount; set => herdCount = value; }

    public int CountAliveWarthog() => CountAlive();

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new WarthogContainer(alive, 0, 0, points, hp);
}
