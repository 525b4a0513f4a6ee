namespace Veldaro.Hunt.Walkers;

/// <summary>The speeds of the rigid-body player variant, and how slopes slow it (1 on the level, 0 up a wall).</summary>
public sealed class MovementSettings
{
    public float ForwardSpeed = 8f;
    public float BackwardSpeed = 4f;
    public float StrafeSpeed = 4f;
    public float RunMultiplier = 2f;
    public string RunKey = "LeftShift";
    public float JumpForce = 30f;
    public AnimationCurve SlopeCurveModifier = new(new Keyframe(-90f, 1f), new Keyframe(0f, 1f), new Keyframe(90f, 0f));
    public float CurrentTargetSpeed = 8f;

    /// <summary>
    /// The speed wanted for a pad input (x sideways, y forward): sideways input asks for the strafe speed, then
    /// backward or forward input for theirs (the last that applies wins); no input changes nothing.
    /// </summary>
    public void UpdateDesiredTargetSpeed(System.Numerics.Vector2 input)
    {
        if (input.LengthSquared() < 1e-10f) return;
        if (input.X != 0f) CurrentTargetSpeed = StrafeSpeed;
        if (input.Y < 0f) CurrentTargetSpeed = BackwardSpeed;
        if (input.Y > 0f) CurrentTargetSpeed = ForwardSpeed;
    }
}
