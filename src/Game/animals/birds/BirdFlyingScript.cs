using System.Collections;
using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Birds;

/// <summary>
/// Flies one flock bird between perches and lets it fall when it is killed. The record starts a flight with the
/// message "FlyToTarget"(point); the bird steers its body with forces towards the point, climbing first towards a
/// point ahead and higher when the target lies more than 30° above it, and reports the arrival to its record
/// (<see cref="IAnimalContainer.MovingFinish"/>). The shot reaches it as "KillBirdWithForce"; <see cref="getEnergy"/>
/// is always 0, so the shooting controller books every hit on a flying bird as a kill.
/// </summary>
public partial class BirdFlyingScript : BaseBeastClass, IBirdPose
{
    bool IBirdPose.Flying => anim != null && anim.GetBool(flyingHash);
    bool IBirdPose.Dead => dead;
    float IBirdPose.WingRate => anim?.Speed ?? 1f;

    public BoxCollider? beastCollider;
    public SphereCollider? solidCollider;
    public float distanceToTarget;
    public float agitationLevel = 0.5f;
    public bool flagAvbort { get; set; }
    public long Time { get; set; }

    protected readonly int flyingHash = Animator.StringToHash("flying");
    protected readonly int landingHash = Animator.StringToHash("landing");
    protected readonly int hopHash = Animator.StringToHash("hop");
    protected readonly int directionHash = Animator.StringToHash("flyingDirectionX");
    protected readonly int agitatedHash = Animator.StringToHash("IdleAgitated");
    protected readonly int dieHash = Animator.StringToHash("die");

    /// <summary>The species name set when the object is enabled.</summary>
    protected virtual string SpeciesName => "snarbill";
    /// <summary>The range of the flight's speed factor (also its animation rate).</summary>
    protected virtual (float Min, float Max) SpeedRange => (0.7f, 2f);
    /// <summary>The line logged before the death torque (empty: none).</summary>
    protected virtual string TorqueLogLine => "torque pigeot";

    private Coroutine? _flight;

    protected RigidBody? Body => GetComponent<RigidBody>();

    public void SetSpawnScript(ISpawnScript s) => spawnScript = s;
    public void SetContainer(IBirdContainer c) => container = c;
    public void SetPlayer(GameObject? p) => player = p;
    public void setName(string n) => name = n;

    public override int getEnergy() => 0;

    protected virtual void OnEnable()
    {
        name = SpeciesName;
        beastCollider = GetComponent<BoxCollider>();
        solidCollider = GetComponent<SphereCollider>();
        anim = GetComponent<Animator>();
        anim?.SetFloat(agitatedHash, agitationLevel);
    }

    /// <summary>Stops the flights where the bird is and levels it, keeping its heading.</summary>
    public void AbortFlyToTarget()
    {
        var body = Body;
        if (body != null) body.Constraints = RigidBodyConstraints.FreezeAll;
        flagAvbort = true;
        StopCoroutine(_flight);
        _flight = null;
        if (solidCollider != null) solidCollider.Enabled = false;
        Transform.LocalEulerAngles = new Vector3(0f, Transform.LocalEulerAngles.Y, 0f);
        if (body != null) body.Constraints = RigidBodyConstraints.None;
    }

    /// <summary>The banking value: (f × d) · up.</summary>
    public float FindBankingAngle(Vector3 birdForward, Vector3 dirToTarget) => FlightCourse.Banking(birdForward, dirToTarget);

    /// <summary>Rotations equal up to sign count as the same: q and −q turn alike, so an arrival is never missed.</summary>
    public static bool SameRotation(Quaternion a, Quaternion b) => FlightCourse.SameRotation(a, b);

    protected void Bank(Vector3 dir) => anim?.SetFloat(directionHash, FindBankingAngle(Transform.Forward, dir));
}
