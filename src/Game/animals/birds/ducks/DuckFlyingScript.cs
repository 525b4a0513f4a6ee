using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Birds.Ducks;

/// <summary>
/// Moves one duck through its trip: the flight in to the route's start on the water ("MoveToTarget"), the swim to the
/// route's end ("SwimToTarget"), the take-off and the flight off ("FlyToTarget"), where it vanishes. It quacks,
/// dives and idles on the water, and falls to a shot ("KillBirdWithForce"): a carcass on the water floats where it
/// fell, one on land lies free. <see cref="getEnergy"/> is 0, so the shot books every hit as a kill.
/// </summary>
public partial class DuckFlyingScript : BaseBeastClass, IBirdPose
{
    public const string SpeciesKey = "duck";
    public const string DuckObjectName = "duck(Clone)";
    public const string TerrainName = "Terrain";
    public const string WaterName = "WaterBasicDaytime";

    /// <summary>The box of each phase: centre and size.</summary>
    public static readonly (Vector3 Center, Vector3 Size) FlyingBox = (new(0f, 0.12f, 0.05f), new(0.1f, 0.1f, 0.2f)),
        SwimmingBox = (new(0f, 0.05f, 0f), new(0.1f, 0.1f, 0.2f)), DeadBox = (new(0f, 0.1f, 0f), new(0.5f, 0.3f, 0.5f));

    public long time;
    public BoxCollider? beastCollider;
    public float distanceToTarget;
    public long timeSong;
    public long timeAnim;
    public float animationSpeedRun = 1f;

    protected readonly int flyingStartHash = Animator.StringToHash("flyingStart"), flyDieHash = Animator.StringToHash("flyDie"),
        waterDieHash = Animator.StringToHash("waterDie"), hitGroundHash = Animator.StringToHash("hitGround"),
        glideStartHash = Animator.StringToHash("glideStart"), glideFinishHash = Animator.StringToHash("glideFinish"),
        waterLandingHash = Animator.StringToHash("waterLanding"), waterDriveStartHash = Animator.StringToHash("waterDriveStart"),
        waterDriveFinishHash = Animator.StringToHash("waterDriveFinish"), waterBreathStartHash = Animator.StringToHash("waterBreathStart"),
        waterBreathFinishHash = Animator.StringToHash("waterBreathFinish"), waterIdleStartHash = Animator.StringToHash("waterIdleStart"),
        waterIdleFinishHash = Animator.StringToHash("waterIdleFinish"), waterTakeOffHash = Animator.StringToHash("waterTakeOff");
    /// <summary>Held on while the duck is in the air, so its wings beat.</summary>
    protected readonly int flyingHash = Animator.StringToHash("flying");

    protected RigidBody? Body => GetComponent<RigidBody>();

    public long Time { get => time; set => time = value; }

    public override int getEnergy() => 0;

    bool IBirdPose.Flying => anim != null && anim.GetBool(flyingHash);
    bool IBirdPose.Dead => isDead();
    float IBirdPose.WingRate => anim?.Speed ?? 1f;

    public void SetSpawnScript(ISpawnScript s) => spawnScript = s;
    public void SetContainer(IAnimalContainer c) => container = c;
    public void SetPlayer(GameObject? p) => player = p;

    protected virtual void OnEnable()
    {
        name = SpeciesKey;
        beastCollider = GetComponent<BoxCollider>();
        anim = GetComponent<Animator>();
        song = GetComponent<AudioSource>();
    }

    /// <summary>Stops every routine of the duck.</summary>
    public void AbortFlyToTarget() => StopAllCoroutines();

    /// <summary>The take-off's start.</summary>
    public void AnimationFlyStart() => anim?.SetTrigger(flyingStartHash);

    /// <summary>The quack, again as soon as it has ended (its due time starts at 0).</summary>
    public void PlaySongPeriod()
    {
        if (timeSong >= time) return;
        if (song != null && !song.IsPlaying) song.Play();
        timeSong += Random.Range(10, 30);
    }

    /// <summary>A dive or an idle on the water, 8 to 19 s apart.</summary>
    public void PlayAnimPeriod()
    {
        if (timeAnim >= time) return;
        anim?.SetTrigger(Random.Range(1, 3) == 1 ? waterDriveStartHash : waterIdleStartHash);
        timeAnim += Random.Range(8, 20);
    }

    protected void SetBox((Vector3 Center, Vector3 Size) box)
    {
        if (beastCollider == null) return;
        beastCollider.Center = box.Center;
        beastCollider.Size = box.Size;
    }

    /// <summary>The take-off state every routine starts in.</summary>
    protected void TakeOffState()
    {
        dead = false;
        FlightCourse.TakeOff(Body);
        if (anim != null) anim.Speed = Random.Range(2f, 2.5f);
    }

    /// <summary>Solid contact: the framework's handling first, then the ground or the water under a falling duck.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        base.OnCollisionEnter(collision);
        if (beastCollider != null) beastCollider.IsTrigger = false;
        string other = collision.GameObject.Name;
        if (other != TerrainName && other != WaterName) return;
        anim?.SetBool(hitGroundHash, true);
        if (!dead || Body is not { } body) return;
        body.IsKinematic = false;
        if (other == WaterName) body.Constraints = RigidBodyConstraints.FreezePosition;
    }

    /// <summary>Ducks of a flock pass through each other; nothing else on a trigger (the spawner's check frightens ducks).</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name != DuckObjectName || GetComponent<Collider>() is not { } own) return;
        Physics.IgnoreCollision(own, other);
    }
}
