using System.Numerics;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// The views of the frame being extracted, in the renderer's order: index 0 the main view (a view that sees nothing
/// when the scene has no main camera), then the offscreen views. Reused every frame (one per world).
/// </summary>
internal sealed class ViewSet
{
    public const int MaxViews = 32;

    private readonly ViewVolume[] _volumes = new ViewVolume[MaxViews];
    private readonly Vector3[] _positions = new Vector3[MaxViews];
    private readonly int[] _layers = new int[MaxViews];
    private readonly bool[] _blind = new bool[MaxViews];

    public int Count { get; private set; }
    public uint AllMask => Count >= 32 ? uint.MaxValue : (1u << Count) - 1u;

    public void Clear() => Count = 0;

    public void Add(in CameraView view, float aspect, int cullingMask)
    {
        if (Count >= MaxViews) return;
        _volumes[Count] = new ViewVolume(view, aspect);
        _positions[Count] = view.Position;
        _layers[Count] = cullingMask;
        _blind[Count] = false;
        Count++;
    }

    public void AddBlind()
    {
        if (Count >= MaxViews) return;
        _blind[Count] = true;
        Count++;
    }

    /// <summary>The views from which a sphere's nearest point is farther than <paramref name="distance"/>.</summary>
    public uint BeyondMask(Vector3 center, float radius, float distance)
    {
        uint beyond = 0;
        for (int v = 0; v < Count; v++)
            if (!_blind[v] && Vector3.Distance(center, _positions[v]) - radius > distance) beyond |= 1u << v;
        return beyond;
    }

    /// <summary>The views that cannot see a sphere on a layer (bit per view).</summary>
    public uint HiddenMask(Vector3 center, float radius, int layer, float maxDistance)
    {
        uint hidden = 0;
        for (int v = 0; v < Count; v++)
        {
            bool unseen = _blind[v]
                || ((_layers[v] >> (layer & 31)) & 1) == 0
                || (maxDistance > 0f && Vector3.Distance(center, _positions[v]) - radius > maxDistance)
                || !_volumes[v].Sees(center, radius);
            if (unseen) hidden |= 1u << v;
        }
        return hidden;
    }
}
