using System.Numerics;

namespace Veldaro.Animals.Range;

/// <summary>The thrown plate: its launch point and when it may fly next.</summary>
public class TargetPlateContaimer : RangeContainer
{
    public Vector3 startPosition;
    public MoveTargetPlateScript? moveScript;

    public override RangeTargetScript? Mover => moveScript;

    public TargetPlateContaimer(Vector3 start) : base(10) => startPosition = start;

    public void SetPrefab(GameObject instance)
    {
        prefab = instance;
        if (instance.GetComponent<MoveTargetPlateScript>() is { } m) m.container = this;
    }

    /// <summary>A launch from the start point, at rest before the throw.</summary>
    public override void MoveToFinish()
    {
        if (prefab == null) return;
        prefab.Transform.Position = startPosition;
        RangeBodies.Still(prefab);
        isDead = false;
        prefab.SendMessage("StartMove");
        isMove = true;
    }

    /// <summary>A hit plate comes back shown and is thrown again.</summary>
    public override void Return()
    {
        prefab?.SetActive(true);
        MoveToFinish();
    }
}
