using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Range;

/// <summary>The clay plate: thrown up, along +z and to the left under gravity; a hit sends it spinning away and pays
/// 1; landing on the "Terrain" hides it until the next throw.</summary>
public class MoveTargetPlateScript : RangeTargetScript
{
    public const string TerrainName = "Terrain";
    /// <summary>The throw, in the plate's own axes after the reset: 20 × (up + forward − right).</summary>
    public static readonly Vector3 Throw = 20f * new Vector3(-1f, 1f, 1f);

    public new TargetPlateSpawnScript? spawnScript;
    public new TargetPlateContaimer? container;

    protected virtual void OnEnable() => name = "plate";

    public void StartMove()
    {
        Log.Debug("rotation" + Transform.Rotation);
        Transform.Rotation = Quaternion.Identity;
        Log.Debug("rotation2" + Transform.Rotation);
        var body = GetComponent<RigidBody>();
        if (body != null) body.Constraints = RigidBodyConstraints.FreezeRotation;
        dead = false;
        body?.AddForce(Throw);
    }

    public void KillBirdWithForce(object[] payload)
    {
        var force = payload.Length > 0 && payload[0] is Vector3 f ? f : Vector3.Zero;
        if (GetComponent<RigidBody>() is { } body)
        {
            body.Constraints = RigidBodyConstraints.None;
            body.UseGravity = true;
            body.AddForce(force / 3500f);
            body.AddTorque(new Vector3(20f, 10f, 16f));
        }
        if (container != null)
        {
            container.isDead = true;
            container.timeDeath = time;
            container.timeStartMoving = time + container.timeResp;
            container.isMove = false;
        }
        dead = true;
        CheckGetScoreCollision("");
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.Name != TerrainName) return;
        GameObject.SetActive(false);
        Down();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name == TerrainName) Down();
    }

    private void Down()
    {
        if (container == null) return;
        container.isMove = false;
        container.timeStartMoving = time + container.timeResp;
    }
}
