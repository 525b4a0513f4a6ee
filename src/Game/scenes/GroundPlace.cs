using System.Numerics;

namespace Veldaro.Scenes;

/// <summary>A round place on a ground's map (x, z in metres): the start clearing, a herd's meadow, the lake, the decoy field.</summary>
public readonly record struct GroundPlace(Vector2 Center, float Radius)
{
    public float DistanceTo(Vector2 point) => Vector2.Distance(Center, point);

    public bool Contains(Vector2 point) => DistanceTo(point) <= Radius;

    /// <summary>The place's share of a point: 1 up to <paramref name="inner"/> metres beyond its edge, 0 beyond
    /// <paramref name="outer"/> metres, smooth between (negative distances reach inside the place).</summary>
    public float Weight(Vector2 point, float inner, float outer)
    {
        float d = DistanceTo(point), a = Radius + inner, b = Radius + outer;
        if (d <= a) return 1f;
        if (d >= b) return 0f;
        float t = (b - d) / (b - a);
        return t * t * (3f - 2f * t);
    }
}
