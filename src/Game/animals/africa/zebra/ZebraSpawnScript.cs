/*
 * Runs the zebra herd on the shared spawner: the profile goes in through the constructor, and the
 * zebra-named members only forward to the base.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Zebra;

/// <summary>The zebra herd on the shared herd spawner, with its constants from <see cref="ZebraSpecies"/>.</summary>
public class ZebraSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = ZebraSpecies.Profile.ToHerd();

    public ZebraSpawnScript() : base(Profile) { }

    public Prefab? zebraPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? zebraPrefabG { get => prefabG; set => prefabG = value; }
    public List<HerdContainer>? zebraList { get => herdList; set => herdList = value; }
    public int zebraCount { get => herdCount; set => herdCount = value; }

    public int CountAliveZebra() => CountAlive();

    /// <summary>
    /// Called by the base through the override, so its herd list holds ZebraContainers with the
    /// zebra's own charge and damage rules.
    /// </summary>
    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new ZebraContainer(alive, 0, 0, points, hp);
}
