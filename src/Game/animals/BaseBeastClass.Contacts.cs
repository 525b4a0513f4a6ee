using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Hunt;

namespace Veldaro.Animals;

public partial class BaseBeastClass
{
    public const string PlayerName = "Capsule";
    /// <summary>Scene blocks that animals pass through.</summary>
    private static readonly string[] PassBlocks = ["Cube", "Cube (1)", "Cube (2)", "Cube (3)"];
    /// <summary>The player's body height after an animal killed it (it lies down).</summary>
    public const float KilledHeight = 3.5f;

    protected virtual void FixedUpdate() => state = false;

    /// <summary>Contact with another body: pick-up, the step's ignores, the player's death, freezing, fright.</summary>
    protected virtual void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        if (collision.ShapeKind == ShapeKind.Capsule) CheckGetScoreCollision(other.Name);
        bool isPlayer = other.Name == PlayerName;
        bool sphere = collision.ShapeKind == ShapeKind.Sphere;
        if (!state)
        {
            state = true;
            if (GetComponent<Collider>() is { } own)
            {
                if (other.GetComponent<IAnimalMove>() != null || isPlayer || Array.IndexOf(PassBlocks, other.Name) >= 0)
                    Physics.IgnoreCollision(own, collision.Collider);
                if (isPlayer && sphere && other.GetComponent<SphereCollider>() is { } noise) Physics.IgnoreCollision(own, noise);
            }
        }
        if (isKillPlayer && isPlayer && !dead && !sphere) KillPlayer(other);
        if (isFrozen && isPlayer && dead && GetComponent<RigidBody>() is { } body) body.Constraints = RigidBodyConstraints.FreezeAll;
        if (isPlayer && !dead) RunAfterFear();
    }

    /// <summary>The player's body or noise sphere enters: fright, and the sphere frightens each animal once.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name != PlayerName) return;
        if (!dead) RunAfterFear();
        if (other.ShapeKind == ShapeKind.Sphere && GetComponent<Collider>() is { } own) Physics.IgnoreCollision(own, other);
    }

    /// <summary>The animal kills the player: it stops, attacks, turns the player's camera towards it, and the body dies.</summary>
    private void KillPlayer(GameObject capsule)
    {
        speed = 0f;
        anim?.SetBool(attackBoolHash, true);
        float yaw = Transform.Rotation.EulerAngles.Y;
        spawnScript?.KillPersonage(Quaternion.AngleAxis(yaw - 180f, Vector3.UnitY));
        if (capsule.GetComponent<CharacterController>() is { } controller) controller.Height = KilledHeight;
        if (capsule.GetComponent<MoveScript>() is { } body && !body.IsDead) body.Fade();
        PlayAttackSong();
    }

    /// <summary>Fright on contact: the container may charge the point 10 m beyond the player, and the animal runs.</summary>
    public void RunAfterFear()
    {
        if (IsMissing(player) || container?.GetPrefab() is not { } self) return;
        container.RunAfterFear(ChargePoint.Beyond(player!.Transform.Position, self.Transform.Position));
    }
}
