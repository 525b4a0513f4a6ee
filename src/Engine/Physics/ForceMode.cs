namespace Veldaro.Engine.Physics;

/// <summary>How <see cref="RigidBody.AddForce"/> and <see cref="RigidBody.AddTorque"/> change the motion.</summary>
public enum ForceMode
{
    /// <summary>Continuous force: summed until the next physics step, which applies Δv = ΣF·dt/m.</summary>
    Force,
    /// <summary>Continuous acceleration, independent of mass: Δv = Σa·dt at the next step.</summary>
    Acceleration,
    /// <summary>Instant impulse: Δv = J/m at once.</summary>
    Impulse,
    /// <summary>Instant change of velocity, independent of mass.</summary>
    VelocityChange,
}
