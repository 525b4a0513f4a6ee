/*
 * Supplies the shared herd spawner with the rhino's constants and entry type; the rhino-named
 * properties and the count are other names for base members and hold nothing themselves.
 */
using System.Numerics;

namespace Veldaro.Animals.Africa.Rhino;

/// <summary>The rhino herd on the shared herd spawner, with its constants from <see cref="RhinoSpecies"/>.</summary>
public class RhinoSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = RhinoSpecies.Profile.ToHerd();

    public RhinoSpawnScript() : base(Profile) { }

    public Prefab? rhinoPrefabB { get => prefabB; set => prefabB = value; }
    public Prefab? rhinoPrefabG { get => prefabG; set => prefabG = value; }
    public List<HerdContainer>? rhinoList { get => herdList; set => herdList = value; }
    public int rhinoCount { get => herdCount; set => herdCount = value; }

    public int CountAliveRhino() => CountAlive();

    /// <summary>
    /// Every entry is a RhinoContainer, whose overrides bring in the rhino's contact charge
    /// threshold and damage gate.
    /// </summary>
    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new RhinoContainer(alive, 0, 0, points, hp);
}
