namespace Veldaro.Engine.Physics.Geometry;

/// <summary>A reusable buffer of up to <see cref="Capacity"/> contact points between two shapes.</summary>
internal sealed class ContactSet
{
    public const int Capacity = 8;
    public readonly ContactPoint[] Points = new ContactPoint[Capacity];
    public int Count;

    public void Clear() => Count = 0;

    public void Add(in ContactPoint p)
    {
        if (Count < Capacity) Points[Count++] = p;
        else
        {
            // Keep the shallowest out: the deepest points carry the correction.
            int shallow = 0;
            for (int k = 1; k < Count; k++) if (Points[k].Depth < Points[shallow].Depth) shallow = k;
            if (p.Depth > Points[shallow].Depth) Points[shallow] = p;
        }
    }

    public float MaxDepth
    {
        get
        {
            float m = float.MinValue;
            for (int k = 0; k < Count; k++) if (Points[k].Depth > m) m = Points[k].Depth;
            return m;
        }
    }

    /// <summary>Turns every normal around (the pair was computed the other way round).</summary>
    public void Flip(int from)
    {
        for (int k = from; k < Count; k++) Points[k].Normal = -Points[k].Normal;
    }
}
