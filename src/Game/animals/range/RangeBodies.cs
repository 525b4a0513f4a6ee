using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Range;

/// <summary>Body settings the range's targets share.</summary>
public static class RangeBodies
{
    /// <summary>No motion left from the last fall, so a returning target starts at rest.</summary>
    public static void Still(GameObject? target)
    {
        if (target?.GetComponent<RigidBody>() is not { } body) return;
        body.Velocity = System.Numerics.Vector3.Zero;
        body.AngularVelocity = System.Numerics.Vector3.Zero;
    }
}
