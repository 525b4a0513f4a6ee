using System.Numerics;

namespace Veldaro.Hunt;

/// <summary>
/// The flight arithmetic of a shot, as pure functions: the wind's stretch of a segment, the turn of a segment by its
/// drop angle and the crosswind, and the pellets' offsets around the central ray. Angles are in degrees; the yaw is
/// the shooter's at the moment of firing, the wind direction and strength are read live at each use.
/// </summary>
public static class Ballistics
{
    /// <summary>One segment of flight lasts a thirtieth of a second.</summary>
    public const float SegmentSeconds = 1f / 30f;
    /// <summary>The central ray and at most 21 pellets are traced.</summary>
    public const int MaxRays = 22;

    private const float Deg = MathF.PI / 180f;

    /// <summary>The wind's direction relative to the shooter: wind − yaw, the yaw taken in [0, 360).</summary>
    public static float RelativeWind(float windDegrees, float yawDegrees) => windDegrees - Normalize360(yawDegrees);

    /// <summary>
    /// How much the wind stretches (from behind) or shortens (head-on) a segment: strength / 30 × (1 − c) × cos a + 1,
    /// with c the ballistic coefficient (the share of the wind the shot ignores).
    /// </summary>
    public static float WindLengthFactor(float strength, float coeff, float relativeWind) =>
        strength / 30f * (1f - coeff) * MathF.Cos(relativeWind * Deg) + 1f;

    /// <summary>The sideways turn of every segment by the crosswind: strength / 200 × (1 − c) × sin a degrees.</summary>
    public static float WindDriftDegrees(float strength, float coeff, float relativeWind) =>
        strength / 200f * (1f - coeff) * MathF.Sin(relativeWind * Deg);

    /// <summary>
    /// The next segment vector: the unit direction <paramref name="direction"/> turned down by <paramref name="drop"/>
    /// degrees about the shooter's right axis (x = cos θ × g, z = sin(θ − 180°) × g) and sideways by the crosswind
    /// (y), in the engine's z, x, y order, times <paramref name="length"/>.
    /// </summary>
    public static Vector3 Turn(Vector3 direction, float length, float drop, float yaw, float strength, float coeff, float relativeWind)
    {
        float theta = yaw * Deg;
        var rotation = Quaternion.Euler(MathF.Cos(theta) * drop, WindDriftDegrees(strength, coeff, relativeWind),
            MathF.Sin(theta - MathF.PI) * drop);
        return rotation.Rotate(direction) * length;
    }

    /// <summary>
    /// Where pellet <paramref name="ray"/> (1 to 21) starts relative to the central ray: fixed fractions of the spread
    /// <paramref name="r"/> along the shooter's right axis (cos θ, 0, −sin θ) and the world's up axis.
    /// </summary>
    public static Vector3 PelletOffset(int ray, float r, float yaw)
    {
        var (right, up) = PelletPattern[ray];
        float theta = yaw * Deg;
        var rightAxis = new Vector3(MathF.Cos(theta), 0f, -MathF.Sin(theta));
        return rightAxis * (right * r) + Vector3.UnitY * (up * r);
    }

    /// <summary>Rays a table traces: its ray count, but never more than the central ray and 21 pellets.</summary>
    public static int TracedRays(int countRay) => Math.Clamp(countRay, 1, MaxRays);

    public static float Normalize360(float degrees)
    {
        float d = degrees % 360f;
        return d < 0f ? d + 360f : d;
    }

    /// <summary>
    /// The pellets' pattern: per ray, the fraction of the spread along the right axis and along the up axis. Rays 10,
    /// 11, 12, 18, 19, 20 and 21 repeat the places of rays 5, 6, 4, 1, 14, 15 and 13.
    /// </summary>
    private static readonly (float Right, float Up)[] PelletPattern =
    [
        (0f, 0f),
        (0f, 0.5f), (-1f / 3.4f, -1f / 2.8f), (1f / 3.4f, -1f / 2.8f), (0f, -1f),
        (-1f / 1.7f, 0.5f), (1f / 1.7f, 0.5f), (-1f / 1.7f, -0.5f), (1f / 1.7f, -0.5f),
        (0f, 1f), (-1f / 1.7f, 0.5f), (1f / 1.7f, 0.5f), (0f, -1f),
        (0f, -0.5f), (-1f / 3.4f, 0.25f), (1f / 3.4f, 0.25f), (-1f / 3.4f, -0.25f),
        (1f / 3.4f, -0.25f), (0f, 0.5f), (-1f / 3.4f, 0.25f), (1f / 3.4f, 0.25f), (0f, -0.5f),
    ];
}
