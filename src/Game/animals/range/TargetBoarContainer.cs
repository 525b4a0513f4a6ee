using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Range;

/// <summary>One running silhouette on its track: start, end, and when it may run next.</summary>
public class TargetBoarContainer
{
    public Vector3 startPosition;
    public Vector3 finishPosition;
    public bool isDead;
    public long timeDeath;
    public long timeResp = 30;
    public long timeStartMoving;
    public GameObject? prefab;
    public bool isMove;
    public MoveTargetBoarScript? moveScript;

    public TargetBoarContainer(Vector3 start, Vector3 finish)
    {
        startPosition = start;
        finishPosition = finish;
    }

    public void SetPrefab(GameObject instance)
    {
        prefab = instance;
        if (instance.GetComponent<MoveTargetBoarScript>() is { } m) m.container = this;
    }

    /// <summary>A run from the start: no gravity, at rest, pushed by its routine towards the end.</summary>
    public void MoveToFinish()
    {
        if (prefab == null) return;
        if (prefab.GetComponent<RigidBody>() is { } body)
        {
            body.UseGravity = false;
            body.IsKinematic = false;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.Drag = 0.5f;
        }
        prefab.Transform.Position = startPosition;
        isDead = false;
        prefab.SendMessage("StartMove", finishPosition);
        isMove = true;
    }

    public void Return() => MoveToFinish();
}
