using System.Numerics;

namespace Veldaro.Hunt;

/// <summary>
/// What a traced shot asks of its surroundings at each segment: the live wind and the hit test of one ray. The
/// shooting controller is the real one; tests put a recorder in its place.
/// </summary>
public interface IShotWorld
{
    /// <summary>The wind's direction in the world (degrees), read anew at every use.</summary>
    float WindDirection { get; }
    /// <summary>The wind's strength (0 to 4), read anew at every use.</summary>
    float WindStrength { get; }

    /// <summary>
    /// Tests one ray of a segment: from <paramref name="start"/> along <paramref name="segment"/> up to
    /// <paramref name="length"/> metres, carrying <paramref name="energy"/>. <paramref name="ray"/> 0 is the central ray.
    /// </summary>
    void HitTest(ShotTrace trace, int ray, Vector3 start, Vector3 segment, float length, int energy);
}
