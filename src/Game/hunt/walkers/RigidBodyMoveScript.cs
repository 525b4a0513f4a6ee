using System.Numerics;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Hunt.Walkers;

/// <summary>
/// A variant of the player's body for scenes that want one: a rigid body with a capsule, pushed by the movement pad
/// along the camera's forward and right over the ground it stands on, up to the target speed, slowed on slopes, held
/// to the ground over small steps down and put to sleep at rest. It turns neither the body nor the camera. No scene
/// of the game places it.
/// </summary>
public class RigidBodyMoveScript : Behaviour
{
    public const float StickMaxSlope = 85f;
    public const float GroundedDrag = 5f;

    public Camera? cam;
    public MovementSettings movementSettings = new();
    public MouseLook mouseLook = new();
    public AdvancedSettings advancedSettings = new();
    public RigidBody? m_RigidBody;
    public CapsuleCollider? m_Capsule;
    public float m_YRotation;
    public Vector3 m_GroundContactNormal = Vector3.UnitY;
    public bool m_Jump, m_PreviouslyGrounded, m_Jumping, m_IsGrounded;
    public MoveController? moveController;
    public Behaviour? cameraController;

    public Vector3 Velocity => m_RigidBody?.Velocity ?? Vector3.Zero;
    public bool Grounded => m_IsGrounded;
    public bool Jumping => m_Jumping;
    /// <summary>This variant never runs.</summary>
    public bool Running => false;

    private void Start()
    {
        m_RigidBody = GetComponent<RigidBody>();
        m_Capsule = GetComponent<CapsuleCollider>();
    }

    private void FixedUpdate()
    {
        if (m_RigidBody == null || m_Capsule == null) return;
        GroundCheck();
        var input = moveController != null ? moveController.InputDirection : Vector2.Zero;
        bool hasInput = input != Vector2.Zero;
        if (hasInput && (m_IsGrounded || advancedSettings.airControl) && cam != null)
        {
            var eye = cam.Transform;
            var desired = Vector3.ProjectOnPlane(eye.Forward * input.Y + eye.Right * input.X, m_GroundContactNormal).Normalized;
            float target = movementSettings.CurrentTargetSpeed;
            if (m_RigidBody.Velocity.Length() < target)
                m_RigidBody.AddForce(desired * target * SlopeMultiplier(), ForceMode.Impulse);
        }
        if (m_IsGrounded)
        {
            m_RigidBody.Drag = GroundedDrag;
            if (!hasInput && m_RigidBody.Velocity.Length() < 1f) m_RigidBody.Sleep();
        }
        else
        {
            m_RigidBody.Drag = 0f;
            if (m_PreviouslyGrounded && !m_Jumping) StickToGroundHelper();
        }
    }

    /// <summary>1 on level ground, falling with the slope's angle to 0 up a wall.</summary>
    public float SlopeMultiplier() =>
        movementSettings.SlopeCurveModifier.Evaluate(Vector3.Angle(m_GroundContactNormal, Vector3.UnitY));

    private void GroundCheck()
    {
        m_PreviouslyGrounded = m_IsGrounded;
        if (CastDown(advancedSettings.groundCheckDistance, out var hit))
        {
            m_IsGrounded = true;
            m_GroundContactNormal = hit.Normal;
        }
        else
        {
            m_IsGrounded = false;
            m_GroundContactNormal = Vector3.UnitY;
        }
        if (!m_PreviouslyGrounded && m_IsGrounded && m_Jumping) m_Jumping = false;
    }

    /// <summary>Just after leaving the ground over a small step, the body keeps to the ground's plane.</summary>
    private void StickToGroundHelper()
    {
        if (!CastDown(advancedSettings.stickToGroundHelperDistance, out var hit)) return;
        if (Vector3.Angle(hit.Normal, Vector3.UnitY) < StickMaxSlope)
            m_RigidBody!.Velocity = Vector3.ProjectOnPlane(m_RigidBody.Velocity, hit.Normal);
    }

    /// <summary>A sphere of the capsule's radius cast from the body's centre to below its foot, triggers ignored.</summary>
    private bool CastDown(float beyondFoot, out RaycastHit hit)
    {
        var capsule = m_Capsule!;
        float radius = capsule.Radius * (1f - advancedSettings.shellOffset);
        float reach = capsule.Height / 2f - capsule.Radius + beyondFoot;
        return Physics.SphereCast(Transform.Position, radius, Vector3.Down, out hit, reach, Physics.AllLayers, QueryTriggerInteraction.Ignore);
    }
}
