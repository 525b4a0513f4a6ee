using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Range;

/// <summary>One standing target: its five places, the current one, and when it fell.</summary>
public class TargetContainer : RangeContainer
{
    public Vector3 position;
    public List<Vector3> positions;
    public MoveTargetScript? moveScript;

    public override RangeTargetScript? Mover => moveScript;

    public TargetContainer(List<Vector3> places) : base(20)
    {
        positions = places;
        NewPlace();
    }

    public void NewPlace() => position = positions.Count == 0 ? Vector3.Zero : positions[Random.Range(0, positions.Count)];

    public void SetPrefab(GameObject instance)
    {
        prefab = instance;
        if (instance.GetComponent<MoveTargetScript>() is { } m) m.container = this;
    }

    /// <summary>Stands the target at its place.</summary>
    public override void MoveToFinish()
    {
        isDead = false;
        if (prefab == null) return;
        prefab.Transform.Position = position;
        prefab.SendMessage("StartMove");
        isMove = true;
    }

    /// <summary>A fallen target stands up again, at rest, at its new place.</summary>
    public override void Return()
    {
        isDead = false;
        if (prefab?.GetComponent<BoxCollider>() is { } box) box.IsTrigger = false;
        RangeBodies.Still(prefab);
        MoveToFinish();
    }
}
