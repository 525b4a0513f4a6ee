/*
 * Drives one boar silhouette for its TargetBoarContainer. The container's MoveToFinish puts the
 * body at the start and sends StartMove by name; arrival or a hit then writes back the state and
 * times from which the container's Tick picks the next run.
 */
using System.Collections;
using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Range;

/// <summary>A boar silhouette pushed along its track (the scene's −z, since it never turns); a hit drops it out of
/// sight under gravity and pays 1.</summary>
public class MoveTargetBoarScript : RangeTargetScript
{
    /// <summary>The run ends this near the end point.</summary>
    public const float ArrivalDistance = 1.0f;

    public new TargetBoarSpawnScrit? spawnScript;
    public new TargetBoarContainer? container;

    protected virtual void OnEnable() => name = "targetBoar";

    /// <summary>The run to <paramref name="target"/>.</summary>
    public IEnumerator StartMove(Vector3 target)
    {
        // A hit unfreezes rotation, so a returning boar may be tilted; identity points -Forward
        // down the track again.
        Transform.Rotation = Quaternion.Identity;
        var body = GetComponent<RigidBody>();
        dead = false;
        if (GetComponent<BoxCollider>() is { } box) box.IsTrigger = true;
        if (body != null)
        {
            body.Constraints = RigidBodyConstraints.FreezeRotation;
            body.UseGravity = false;
            body.IsKinematic = false;
            body.Velocity = Vector3.Zero;
            body.Drag = 0.5f;
        }
        while (Vector3.Distance(Transform.Position, target) >= ArrivalDistance)
        {
            // Scaled by frame time, so a 0.02 s frame gives a force of 2 to 2.98.
            body?.AddForce(-Transform.Forward * Random.Range(100, 150) * Veldaro.Engine.Core.Time.DeltaTime);
            yield return null;
        }
        if (container != null)
        {
            container.isMove = false;
            // Arriving at 100 with a timeResp of 30 allows the next run on the first tick after
            // 130.
            container.timeStartMoving = time + container.timeResp;
        }
        yield return null;
    }

    public void KillBirdWithForce(object[] payload)
    {
        if (GetComponent<RigidBody>() is { } body)
        {
            body.Constraints = RigidBodyConstraints.None;
            body.UseGravity = true;
        }
        if (GetComponent<BoxCollider>() is { } box) box.IsTrigger = true;
        if (container != null)
        {
            // While this is set, Tick skips the normal start and waits for timeDeath + timeResp to
            // pass before calling Return.
            container.isDead = true;
            container.timeDeath = time;
            container.timeStartMoving = time + container.timeResp;
            container.isMove = false;
        }
        dead = true;
        CheckGetScoreCollision("");
    }
}
