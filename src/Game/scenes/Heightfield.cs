using System.Numerics;

namespace Veldaro.Scenes;

/// <summary>
/// A ground's heights on a square grid: <see cref="CellsX"/> × <see cref="CellsZ"/> cells of <see cref="CellSize"/> metres,
/// starting at <see cref="Origin"/> (its minimum corner) and spreading along +x and +z. Heights are in metres above the
/// origin's height. The same data serves the drawn terrain and a terrain collider.
/// </summary>
public sealed class Heightfield
{
    public Heightfield(int cellsX, int cellsZ, float cellSize, Vector3 origin)
    {
        CellsX = cellsX;
        CellsZ = cellsZ;
        CellSize = cellSize;
        Origin = origin;
        Heights = new float[(cellsX + 1) * (cellsZ + 1)];
    }

    public int CellsX { get; }
    public int CellsZ { get; }
    public float CellSize { get; }
    public Vector3 Origin { get; }
    /// <summary>Row-major by z: the height of grid point (x, z) is at z · (CellsX + 1) + x.</summary>
    public float[] Heights { get; }
    public float SizeX => CellsX * CellSize;
    public float SizeZ => CellsZ * CellSize;

    public float this[int x, int z]
    {
        get => Heights[Math.Clamp(z, 0, CellsZ) * (CellsX + 1) + Math.Clamp(x, 0, CellsX)];
        set => Heights[z * (CellsX + 1) + x] = value;
    }

    /// <summary>The world position of a grid point.</summary>
    public Vector3 PointAt(int x, int z) => Origin + new Vector3(x * CellSize, this[x, z], z * CellSize);

    /// <summary>The ground's world height under a world position (bilinear; clamped to the edges).</summary>
    public float HeightAt(float worldX, float worldZ)
    {
        float gx = Math.Clamp((worldX - Origin.X) / CellSize, 0f, CellsX);
        float gz = Math.Clamp((worldZ - Origin.Z) / CellSize, 0f, CellsZ);
        int x0 = Math.Min((int)gx, CellsX - 1), z0 = Math.Min((int)gz, CellsZ - 1);
        float fx = gx - x0, fz = gz - z0;
        float a = this[x0, z0], b = this[x0 + 1, z0], c = this[x0, z0 + 1], d = this[x0 + 1, z0 + 1];
        return Origin.Y + (a + (b - a) * fx) * (1 - fz) + (c + (d - c) * fx) * fz;
    }

    /// <summary>The surface normal at a grid point, from its neighbours' heights.</summary>
    public Vector3 NormalAt(int x, int z)
    {
        float dx = this[x + 1, z] - this[x - 1, z];
        float dz = this[x, z + 1] - this[x, z - 1];
        return Vector3.Normalize(new Vector3(-dx, 2f * CellSize, -dz));
    }

    /// <summary>Rolling seeded hills: <paramref name="amplitude"/> metres of relief over features about <paramref name="featureSize"/> metres wide.</summary>
    public static Heightfield Generate(int seed, int cellsX, int cellsZ, float cellSize, float amplitude, float featureSize = 220f, Vector3 origin = default)
    {
        var field = new Heightfield(cellsX, cellsZ, cellSize, origin);
        var noise = new ValueNoise(seed);
        var detail = new ValueNoise(seed ^ 0x5bd1e995);
        for (int z = 0; z <= cellsZ; z++)
        {
            for (int x = 0; x <= cellsX; x++)
            {
                float wx = x * cellSize / featureSize, wz = z * cellSize / featureSize;
                float hills = noise.Fractal(wx, wz, 5);
                // Sharpen the high ground into ridges and keep the valleys broad.
                float ridge = 1f - MathF.Abs(detail.Fractal(wx * 0.7f, wz * 0.7f, 3));
                field[x, z] = amplitude * (0.5f + 0.5f * hills) + amplitude * 0.35f * ridge * ridge * (0.5f + 0.5f * hills);
            }
        }
        return field;
    }
}
