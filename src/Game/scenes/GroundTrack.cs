using System.Numerics;

namespace Veldaro.Scenes;

/// <summary>
/// A forest track on a ground's map (x, z in metres): a straight strip from <see cref="From"/> to <see cref="To"/>,
/// <see cref="HalfWidth"/> metres either side of its line, kept free of trees and rocks so a vehicle can drive it.
/// </summary>
public readonly record struct GroundTrack(Vector2 From, Vector2 To, float HalfWidth)
{
    /// <summary>Metres from a point to the track's centre line.</summary>
    public float DistanceTo(Vector2 point)
    {
        var d = To - From;
        float t = d.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(point - From, d) / d.LengthSquared(), 0f, 1f) : 0f;
        return Vector2.Distance(point, From + d * t);
    }

    public bool Contains(Vector2 point, float margin = 0f) => DistanceTo(point) <= HalfWidth + margin;

    /// <summary>
    /// 1 on the track, fading to 0 over <paramref name="fade"/> metres beyond its edge (for its colour on the ground,
    /// whose grid points lie 8 m apart: a narrower band would break into patches).
    /// </summary>
    public float Weight(Vector2 point, float fade = 5f)
    {
        float t = Math.Clamp((HalfWidth + fade - DistanceTo(point)) / fade, 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
