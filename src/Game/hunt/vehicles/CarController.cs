using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Physics;

namespace Veldaro.Hunt.Vehicles;

/// <summary>
/// The vehicle the hunt's driver places at the player: the movement pad drives and steers its wheels, the player rides
/// 3 m above it, sitting brakes it, water slows it, and an overturned vehicle kills the player (once). All driving runs
/// in the physics step. Links to the pad ("MoveJoystick") and the player ("Capsule") are found at the first frame.
/// </summary>
public partial class CarController : Behaviour
{
    public const string MoveJoystickName = "MoveJoystick";
    public const string PersonageName = "Capsule";
    public const string WaterName = "WaterBasicDaytime";
    /// <summary>The rider is carried this far above the vehicle's position.</summary>
    public const float SeatHeight = 3f;
    public const float FreeDamping = 0.15f;
    public const float SlowDamping = 0.5f;
    public const float BrakeDamping = 2f;

    public List<WheelCollider> throttleWhell = new();
    public List<WheelCollider> steeringWhell = new();
    public float strenghtCoefficient = 200f;
    public float maxTurn = 20f;
    public Animator? animator;
    public MoveController? moveController;
    public GameObject? personage;
    public MoveScript? personageMoveScript;
    public GameObject? steering;
    public GameObject? leftWheel;
    public GameObject? rightWheel;
    public float angleTemp;
    public bool isStopMotorTorque;
    public RigidBody? rb;
    public bool isWater;
    public bool isBreak;
    public bool isKill;
    public int delta = 5;

    private void Start()
    {
        rb ??= GetComponent<RigidBody>();
        animator ??= GetComponentInChildren<Animator>(includeInactive: true);
        if (IsMissing(moveController)) moveController = GameObject.Find(MoveJoystickName)?.GetComponent<MoveController>();
        if (IsMissing(personage)) personage = GameObject.Find(PersonageName);
        if (personage != null) personageMoveScript ??= personage.GetComponent<MoveScript>();
        IgnoreRider();
    }

    private void FixedUpdate()
    {
        var raw = moveController != null ? moveController.InputDirection : Vector2.Zero;
        float length = raw.Length();
        var d = length > 1e-5f ? raw / length : Vector2.Zero;
        if (isStopMotorTorque)
        {
            foreach (var wheel in throttleWhell) wheel.MotorTorque = 0f;
            foreach (var wheel in steeringWhell) wheel.SteerAngle = 0f;
            RotateSteering(0f);
            AnimationIdle();
        }
        else
        {
            foreach (var wheel in throttleWhell) wheel.MotorTorque = -(d.Y * strenghtCoefficient * Time.DeltaTime);
            foreach (var _ in throttleWhell)
            {
                if (MathF.Abs(raw.Y) < 0.05f) AnimationIdle();
                else Revers(d.Y < 0f);
            }
            foreach (var wheel in steeringWhell) wheel.SteerAngle = maxTurn * d.X;
            RotateSteering(-(maxTurn * d.X));
        }
        if (delta == 5)
        {
            KillPersonage();
            delta = 0;
        }
        delta++;
        CarryRider();
    }

    /// <summary>The physics has moved the vehicle since its step: the rider follows before the frame is drawn.</summary>
    private void LateUpdate() => CarryRider();

    private void CarryRider()
    {
        if (personage != null) personage.Transform.Position = Transform.Position + new Vector3(0f, SeatHeight, 0f);
    }

    /// <summary>The sit button: braking holds the vehicle back hard, in water or not.</summary>
    public void BreakTorque(bool value)
    {
        isBreak = value;
        if (rb != null) rb.Drag = value ? BrakeDamping : FreeDamping;
        animator?.SetBool("stop", value);
    }

    /// <summary>Set while the player aims: the drive is off and the wheels straight.</summary>
    public void StopMotorTorque(bool value) => isStopMotorTorque = value;

    /// <summary>What running an animal over costs it: the speed in km/h times 5.</summary>
    public int GetDamage() => rb == null ? 0 : (int)(rb.Velocity.Length() * 3.6f * 5f);

    /// <summary>Reversing is slower, unless water or the brake already hold the vehicle back.</summary>
    public void Revers(bool value)
    {
        if (!isWater && !isBreak && rb != null) rb.Drag = value ? SlowDamping : FreeDamping;
        AnimationMove(value);
    }

    public void WaterCollision(bool value)
    {
        if (!isBreak && rb != null) rb.Drag = value ? SlowDamping : FreeDamping;
        AnimationWater(value);
    }

    private void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name != WaterName) return;
        isWater = true;
        WaterCollision(true);
    }

    private void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Name != WaterName) return;
        isWater = false;
        WaterCollision(false);
    }

    /// <summary>The rider and the vehicle do not push each other (the rider's capsule sits in the vehicle's space).</summary>
    private void IgnoreRider()
    {
        if (personage == null) return;
        var mine = GetComponentsInChildren<Collider>(includeInactive: true);
        foreach (var theirs in personage.GetComponentsInChildren<Collider>(includeInactive: true))
            foreach (var own in mine)
                Physics.IgnoreCollision(own, theirs);
    }
}
