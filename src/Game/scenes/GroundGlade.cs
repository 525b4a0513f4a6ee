using System.Numerics;

namespace Veldaro.Scenes;

/// <summary>
/// The land of a ground's glade: the open land's swell (no hills) with its rise and fall along the glade evened into a
/// straight slope from the start clearing's edge to the edge of the place in sight. A straight (or hollow) ground never
/// rises into the line from the hunter's eye to the herd, as a crest between the two open places would; across the
/// glade, and inside the places, the land keeps the swell of the open land, so the places are not changed.
/// </summary>
internal sealed class GroundGlade
{
    /// <summary>Metres beyond the glade's edge over which the land returns to its own shape.</summary>
    public const float Fade = 50f;

    private readonly GroundTrack _glade;
    private readonly Vector2 _from, _to;
    private readonly float _fromHeight, _toHeight;
    private readonly Func<Vector2, float> _open;

    private GroundGlade(GroundTrack glade, Vector2 from, Vector2 to, Func<Vector2, float> open)
    {
        _glade = glade;
        _from = from;
        _to = to;
        _open = open;
        _fromHeight = open(from);
        _toHeight = open(to);
    }

    /// <param name="open">The height of open land (no hills) at a map point: what the places are flattened to.</param>
    public static GroundGlade? Of(GroundLayout layout, Func<Vector2, float> open)
    {
        if (layout.Glade is not { } glade || layout.InSight is not { } key || layout.PlaceOf(key) is not { } sighted) return null;
        var along = glade.To - glade.From;
        if (along.LengthSquared() < 1e-6f) return null;
        var dir = Vector2.Normalize(along);
        return new GroundGlade(glade, layout.Start.Center + dir * layout.Start.Radius, sighted.Center - dir * sighted.Radius, open);
    }

    /// <summary>The glade's height at a map point: the open land there, lifted or lowered by how far the swell on the
    /// glade's line at the same share departs from the straight slope between the two edges.</summary>
    public float Height(Vector2 p)
    {
        var d = _to - _from;
        float t = d.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(p - _from, d) / d.LengthSquared(), 0f, 1f) : 0f;
        float straight = _fromHeight + (_toHeight - _fromHeight) * t;
        return _open(p) + straight - _open(_from + d * t);
    }

    /// <summary>How much of the glade's land a point takes: all of it on the glade, fading beyond its edges.</summary>
    public float Weight(Vector2 p) => _glade.Weight(p, Fade);
}
