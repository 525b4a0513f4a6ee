/*
 * Moves the hunter's body once per physics step and derives footsteps and camera bob from the
 * motion. FixedUpdate has WalkStep set the horizontal part of m_MoveDir, adds the vertical part
 * itself and hands the sum to the character controller. Sound and bob come after that move because
 * they read the controller's velocity. In a vehicle the walking, footsteps and bob are left out,
 * while gravity and the noise sphere carry on.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Physics;

namespace Veldaro.Hunt;

public partial class MoveScript
{
    private void FixedUpdate()
    {
        if (m_CharacterController == null) return;
        bool inCar = InVehicle;
        float speed = 0f;
        if (!inCar) speed = WalkStep();
        // On the ground a constant downward push holds the body to it; in the air the fall speed
        // builds up step by step.
        if (m_CharacterController.IsGrounded) m_MoveDir.Y = -m_StickToGroundForce;
        else m_MoveDir += Physics.Gravity * m_GravityMultiplier * Time.DeltaTime;
        m_CollisionFlags = m_CharacterController.Move(m_MoveDir * Time.DeltaTime);
        if (!inCar)
        {
            ProgressStepCycle(speed);
            UpdateCameraPosition(speed);
        }
        UpdateNoiseSphere();
    }

    /// <summary>
    /// The player sits in the vehicle: the selected vehicle goes into this hunt and the driver placed it. A ground where
    /// none could be placed (the range, a missing vehicle template) leaves the player on foot.
    /// </summary>
    public bool InVehicle
    {
        get
        {
            var settings = SettingsControllerScript.instance;
            if (settings == null || !settings.isActivateCar) return false;
            var driver = GetComponent<MainScript>();
            return driver != null && !IsMissing(driver.car);
        }
    }

    /// <summary>The walking speed of this step (m/s) before the run factor.</summary>
    public float CurrentSpeed()
    {
        // With runSpeed 4, aiming (0.5) and water (0.7) give 4 × 0.5 × 0.7 = 1.4 m/s.
        float s = (isWalk ? walkSpeed : runSpeed) * speedSmooth;
        if (isWater) s *= speedIncreaceWater;
        if (isSeetDown) s *= Config.SIT_SPEED;
        return s;
    }

    /// <summary>Sets the horizontal movement from the pad; returns the speed used.</summary>
    private float WalkStep()
    {
        float s = CurrentSpeed();
        var input = moveController?.InputDirection ?? Vector2.Zero;
        var body = Transform;
        var d = body.Forward * input.Y + body.Right * input.X;
        var n = Vector3.Zero;
        if (Physics.SphereCast(body.Position, 0.5f, Vector3.Down, out var hit, 1f, Physics.AllLayers, QueryTriggerInteraction.Ignore))
            n = hit.Normal;
        // The direction is tilted along the slope before normalizing, so a 45° climb leaves about
        // 0.71 of the speed for X and Z.
        if (n != Vector3.Zero) d = Vector3.ProjectOnPlane(d, n);
        d = d.Normalized;
        float factor = 1f;
        if (moveController != null && moveController.isRun)
        {
            weaponScopedController?.RunStart();
            factor = 1.5f;
        }
        else weaponScopedController?.RunStop();
        // Holding run without a direction must not keep the weapon in its running state.
        if (d == Vector3.Zero) weaponScopedController?.RunStop();
        m_MoveDir.X = s * d.X * factor;
        m_MoveDir.Z = s * d.Z * factor;
        return s;
    }

    private float StepBase => isWalk ? 1f : runSpeed;

    private bool HasInput => moveController != null && moveController.InputDirection != Vector2.Zero;

    private void ProgressStepCycle(float speed)
    {
        var controller = m_CharacterController!;
        if (controller.Velocity.SqrMagnitude > 0f && HasInput)
            m_StepCycle += (controller.Velocity.Magnitude + StepBase * speed) * Time.DeltaTime;
        // Both counters start at 0, so the first movement sounds a step at once. Walking at 3 m/s
        // then adds 3 + 1 × 3 = 6 per second, a step about every 1.7 s for an interval of 10.
        if (m_StepCycle <= m_NextStep) return;
        m_NextStep = m_StepCycle + m_StepInterval;
        PlayFootStepAudio();
    }

    private void PlayFootStepAudio()
    {
        if (m_CharacterController is not { IsGrounded: true } || isWater || m_AudioSource == null) return;
        if (m_FootstepSounds.Length < 3) return;
        // The draw starts at index 1, so the clip at 0 is not picked.
        var clip = m_FootstepSounds[Random.Range(1, 3)];
        m_AudioSource.PlayOneShot(clip);
    }

    private void UpdateCameraPosition(float speed)
    {
        var controller = m_CharacterController!;
        if (m_Camera == null || controller.Velocity.SqrMagnitude <= 0f || !controller.IsGrounded) return;
        m_Camera.Transform.LocalPosition = m_HeadBob.DoHeadBob(controller.Velocity.Magnitude + StepBase * speed);
    }
}
