using System.Numerics;

namespace Veldaro.Engine.Physics.Geometry;

/// <summary>
/// What a collider last read of the terrain under it: one cell's highest sample and one triangle's plane (its height at
/// the cell's first sample, its height steps across the cell and its upward normal). A walking animal's corners stay
/// over the same cell and triangle for many steps, and reading the terrain's tables again for each corner of each
/// step is most of what its ground contact costs. The kept values are the terrain's own numbers, so an answer from
/// them equals a fresh reading; they are dropped when the heights change or the collider meets another terrain.
/// </summary>
internal struct GroundCache
{
    public HeightField? Field;
    public int Version;
    /// <summary>The cell (j·(SamplesX − 1) + i) whose highest sample is kept, -1 for none.</summary>
    public int Cell;
    public float CellMax;
    /// <summary>The triangle (<see cref="HeightField.TriangleIndex"/>) whose plane is kept, -1 for none.</summary>
    public int Triangle;
    public float H00, Gx, Gz;
    public Vector3 Normal;

    /// <summary>An empty cache for a terrain.</summary>
    public static GroundCache For(HeightField f) => new() { Field = f, Version = f.Version, Cell = -1, Triangle = -1 };

    /// <summary>Empties the cache when it holds another terrain's or older heights' numbers.</summary>
    public void Check(HeightField f)
    {
        if (!ReferenceEquals(Field, f) || Version != f.Version) this = For(f);
    }

    /// <summary>The highest sample of cell (i, j).</summary>
    public float CellTop(HeightField f, int i, int j)
    {
        int cell = f.CellIndex(i, j);
        if (cell != Cell)
        {
            CellMax = f.CellMax(i, j);
            Cell = cell;
        }
        return CellMax;
    }

    /// <summary>The surface height at fractions (u, v) of cell (i, j) and its upward normal, as
    /// <see cref="HeightField.Surface(int, int, float, float, out Vector3)"/> gives them.</summary>
    public float Surface(HeightField f, int i, int j, float u, float v, out Vector3 normal)
    {
        int triangle = f.TriangleIndex(i, j, u >= v);
        if (triangle != Triangle)
        {
            float h = f.Surface(i, j, u, v, out normal, out H00, out Gx, out Gz);
            Triangle = triangle;
            Normal = normal;
            return h;
        }
        normal = Normal;
        return H00 + Gx * u + Gz * v;
    }
}
