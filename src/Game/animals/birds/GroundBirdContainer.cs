using System.Numerics;
using Veldaro.Animals.Forest;

namespace Veldaro.Animals.Birds;

/// <summary>
/// One ground bird's record: the forest record whose hits are taken in full (no damage gate) and which never charges.
/// Its orders reach the bird's object by name, "AbortFlyToTarget" first; an order to a hidden bird is not given at
/// all (it would be lost, and the bird left marked as busy where nobody can see it).
/// </summary>
public abstract class GroundBirdContainer : ForestContainer, IBirdContainer
{
    protected GroundBirdContainer(bool isAlive, List<Vector3> points, int hp)
        : base(isAlive, 0, 0, ForestSpawnScript.RecordWait, ForestSpawnScript.RecordSpawn, points, hp) { }

    public override bool UsesDamageGate => false;
    public override int ContactChargeThreshold => SpeciesProfile.Never;

    /// <summary>The bird is shown, so an order reaches it.</summary>
    public bool Shown => prefab != null && prefab.IsAlive && prefab.ActiveSelf;

    /// <summary>Stops the bird and sends it <paramref name="message"/> with the point; false when it is hidden.</summary>
    protected bool Order(string message, Vector3 point)
    {
        if (!Shown) return false;
        prefab!.SendMessage("AbortFlyToTarget");
        prefab.SendMessage(message, point);
        return true;
    }
}
