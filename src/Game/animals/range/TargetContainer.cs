using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Range;

/// <summary>One standing target: its five places, the current one, and when it fell.</summary>
public class TargetContainer
{
    public Vector3 position;
    public bool isDead;
    public long timeDeath;
    public long timeResp = 20;
    public long timeStartMoving;
    public List<Vector3> positions;
    public GameObject? prefab;
    public bool isMove;
    public MoveTargetScript? moveScript;

    public TargetContainer(List<Vector3> places)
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
    public void MoveToFinish()
    {
        isDead = false;
        if (prefab == null) return;
        prefab.Transform.Position = position;
        prefab.SendMessage("StartMove");
        isMove = true;
    }

    /// <summary>A fallen target stands up again, at rest, at its new place.</summary>
    public void Return()
    {
        isDead = false;
        if (prefab?.GetComponent<BoxCollider>() is { } box) box.IsTrigger = false;
        RangeBodies.Still(prefab);
        MoveToFinish();
    }
}
