using System.Numerics;

namespace Veldaro.Engine.Physics;

/// <summary>
/// A terrain's height grid: <see cref="SamplesX"/> × <see cref="SamplesZ"/> heights spaced <see cref="CellSize"/> apart,
/// sample (i, j) lying at <see cref="Origin"/> + (i·CellSize, height, j·CellSize) in the terrain object's space.
/// Each cell is two triangles split along the diagonal from (i, j) to (i + 1, j + 1); sampling, collisions and ray
/// hits all use those triangles, so a mesh drawn with the same split matches what bodies stand on.
/// </summary>
public sealed class HeightField
{
    private readonly float[] _heights;
    private float[] _cellMax = [];
    private float _min, _max;
    private bool _dirty = true;

    public HeightField(int samplesX, int samplesZ, float cellSize, Vector3 origin = default)
    {
        if (samplesX < 2 || samplesZ < 2) throw new ArgumentOutOfRangeException(nameof(samplesX), "A heightfield needs at least 2×2 samples.");
        if (!(cellSize > 0f)) throw new ArgumentOutOfRangeException(nameof(cellSize), "The cell size must be positive.");
        SamplesX = samplesX;
        SamplesZ = samplesZ;
        CellSize = cellSize;
        Origin = origin;
        SizeX = (samplesX - 1) * cellSize;
        SizeZ = (samplesZ - 1) * cellSize;
        _heights = new float[samplesX * samplesZ];
    }

    public int SamplesX { get; }
    public int SamplesZ { get; }
    public float CellSize { get; }
    /// <summary>Position of sample (0, 0) at height 0, in the terrain object's space.</summary>
    public Vector3 Origin { get; set; }
    public float SizeX { get; }
    public float SizeZ { get; }
    /// <summary>Bumped on every height change, so that colliders and meshes can tell they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>The height of sample (i, j), i along x and j along z.</summary>
    public float this[int i, int j]
    {
        get => _heights[j * SamplesX + i];
        set
        {
            _heights[j * SamplesX + i] = value;
            _dirty = true;
            Version++;
        }
    }

    public float MinHeight { get { if (_dirty) Refresh(); return _min; } }
    public float MaxHeight { get { if (_dirty) Refresh(); return _max; } }

    /// <summary>The surface height at (x, z) of the terrain object's space; outside the grid the nearest edge's.</summary>
    public float SampleHeight(float x, float z) => Origin.Y + HeightLocal(x - Origin.X, z - Origin.Z);

    /// <summary>The upward unit normal of the surface at (x, z); outside the grid the nearest edge's.</summary>
    public Vector3 SampleNormal(float x, float z)
    {
        Locate(x - Origin.X, z - Origin.Z, out int i, out int j, out float u, out float v);
        Gradient(i, j, u >= v, out float gx, out float gz);
        return Vector3.Normalize(new Vector3(-gx, 1f, -gz));
    }

    /// <summary>Whether (x, z) of the terrain object's space lies over the grid.</summary>
    public bool Contains(float x, float z)
    {
        x -= Origin.X;
        z -= Origin.Z;
        return x >= 0f && z >= 0f && x <= SizeX && z <= SizeZ;
    }

    internal bool ContainsLocal(float x, float z) => x >= 0f && z >= 0f && x <= SizeX && z <= SizeZ;

    /// <summary>Height at grid-local (x, z) (sample (0, 0) at the local origin), clamped to the grid.</summary>
    internal float HeightLocal(float x, float z)
    {
        Locate(x, z, out int i, out int j, out float u, out float v);
        float h00 = _heights[j * SamplesX + i];
        if (u >= v)
        {
            float h10 = _heights[j * SamplesX + i + 1], h11 = _heights[(j + 1) * SamplesX + i + 1];
            return h00 + (h10 - h00) * u + (h11 - h10) * v;
        }
        float h01 = _heights[(j + 1) * SamplesX + i], h11b = _heights[(j + 1) * SamplesX + i + 1];
        return h00 + (h11b - h01) * u + (h01 - h00) * v;
    }

    /// <summary>Height and upward normal at a grid-local point of cell (i, j) with fractions (u, v).</summary>
    internal float Surface(int i, int j, float u, float v, out Vector3 normal) => Surface(i, j, u, v, out normal, out _, out _, out _);

    /// <summary>The same, with the triangle's plane: the height at the cell's sample (i, j) and the height steps
    /// across the cell along x and z, so that the height at (u, v) is h00 + gx·u + gz·v.</summary>
    internal float Surface(int i, int j, float u, float v, out Vector3 normal, out float h00, out float gx, out float gz)
    {
        int row = j * SamplesX + i;
        h00 = _heights[row];
        float h11 = _heights[row + SamplesX + 1];
        if (u >= v)
        {
            float h10 = _heights[row + 1];
            gx = h10 - h00;
            gz = h11 - h10;
        }
        else
        {
            float h01 = _heights[row + SamplesX];
            gx = h11 - h01;
            gz = h01 - h00;
        }
        float h = h00 + gx * u + gz * v;
        normal = Vector3.Normalize(new Vector3(-gx / CellSize, 1f, -gz / CellSize));
        return h;
    }

    /// <summary>A number for each cell of the grid.</summary>
    internal int CellIndex(int i, int j) => j * (SamplesX - 1) + i;

    /// <summary>A number for each triangle of the grid: cell (i, j)'s lower (u ≥ v) or upper one.</summary>
    internal int TriangleIndex(int i, int j, bool lower) => (CellIndex(i, j) << 1) | (lower ? 0 : 1);

    /// <summary>Cell (i, j) and the fractions (u, v) inside it of a grid-local point, clamped to the grid.</summary>
    internal void Locate(float x, float z, out int i, out int j, out float u, out float v)
    {
        float fx = Math.Clamp(x / CellSize, 0f, SamplesX - 1);
        float fz = Math.Clamp(z / CellSize, 0f, SamplesZ - 1);
        i = Math.Min((int)fx, SamplesX - 2);
        j = Math.Min((int)fz, SamplesZ - 2);
        u = fx - i;
        v = fz - j;
    }

    /// <summary>Height slope (dh/dx, dh/dz) of the lower (u ≥ v) or upper triangle of cell (i, j).</summary>
    internal void Gradient(int i, int j, bool lower, out float gx, out float gz)
    {
        float h00 = _heights[j * SamplesX + i], h11 = _heights[(j + 1) * SamplesX + i + 1];
        if (lower)
        {
            float h10 = _heights[j * SamplesX + i + 1];
            gx = (h10 - h00) / CellSize;
            gz = (h11 - h10) / CellSize;
        }
        else
        {
            float h01 = _heights[(j + 1) * SamplesX + i];
            gx = (h11 - h01) / CellSize;
            gz = (h01 - h00) / CellSize;
        }
    }

    /// <summary>Grid-local corner position of sample (i, j).</summary>
    internal Vector3 Vertex(int i, int j) => new(i * CellSize, _heights[j * SamplesX + i], j * CellSize);

    /// <summary>The highest of the four corner heights of cell (i, j).</summary>
    internal float CellMax(int i, int j)
    {
        if (_dirty) Refresh();
        return _cellMax[CellIndex(i, j)];
    }

    /// <summary>Recomputes the extremes and the cells' highest samples after heights changed (callers test the flag,
    /// so that the common case stays a field read).</summary>
    private void Refresh()
    {
        _dirty = false;
        int cx = SamplesX - 1, cz = SamplesZ - 1;
        if (_cellMax.Length != cx * cz) _cellMax = new float[cx * cz];
        _min = float.MaxValue;
        _max = float.MinValue;
        foreach (var h in _heights)
        {
            if (h < _min) _min = h;
            if (h > _max) _max = h;
        }
        for (int j = 0; j < cz; j++)
            for (int i = 0; i < cx; i++)
            {
                float a = _heights[j * SamplesX + i], b = _heights[j * SamplesX + i + 1];
                float c = _heights[(j + 1) * SamplesX + i], d = _heights[(j + 1) * SamplesX + i + 1];
                _cellMax[j * cx + i] = MathF.Max(MathF.Max(a, b), MathF.Max(c, d));
            }
    }
}
