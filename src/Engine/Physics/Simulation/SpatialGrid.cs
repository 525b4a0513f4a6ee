using System.Numerics;
using Veldaro.Engine.Physics.Geometry;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>
/// Uniform grid over the ground plane (x, z) for the broad phase. Items are small integer ids with a box each; an item
/// is listed in every cell its box covers, or in a short "large" list when it covers too many cells. Moving an item
/// within the cells it already covers costs nothing. Queries return each id once. Cells within two kilometres of the
/// origin sit in a dense table; cells beyond it in a dictionary. A cell that empties gives its list back to a pool
/// that the next cell to fill takes from, so bodies roaming over new ground allocate nothing once the pool holds as
/// many lists as cells are ever filled at once.
/// </summary>
internal sealed class SpatialGrid
{
    private const int LargeCellCount = 64;
    private const int Window = 128;
    private readonly float _cellSize;
    private readonly float _inv;
    private readonly List<int>?[] _dense = new List<int>?[4 * Window * Window];
    /// <summary>Counts every change of a dense cell's list, so a repeated query can tell that its cells stayed the same.</summary>
    private readonly int[] _denseVersions = new int[4 * Window * Window];
    private int _largeVersion;
    private readonly Dictionary<long, List<int>> _far = new();
    private readonly List<int> _large = new();
    private readonly Stack<List<int>> _spare = new();
    private CellRange[] _ranges = new CellRange[64];
    private int[] _stamps = new int[64];
    private int _stamp;

    public SpatialGrid(float cellSize = 8f)
    {
        _cellSize = cellSize;
        _inv = 1f / cellSize;
    }

    public float CellSize => _cellSize;
    /// <summary>Items too large for cells, met by every query (a list, so walking it boxes no enumerator).</summary>
    internal List<int> Large => _large;

    private struct CellRange
    {
        public int X0, Z0, X1, Z1;
        public bool InGrid, IsLarge;
    }

    public void Insert(int id, in Aabb box)
    {
        Grow(id);
        var r = RangeOf(box);
        Add(id, ref r);
        _ranges[id] = r;
    }

    public void Update(int id, in Aabb box)
    {
        var old = _ranges[id];
        var r = RangeOf(box);
        if (old.InGrid && old.IsLarge == r.IsLarge && (r.IsLarge || (old.X0 == r.X0 && old.Z0 == r.Z0 && old.X1 == r.X1 && old.Z1 == r.Z1))) return;
        Remove(id);
        Add(id, ref r);
        _ranges[id] = r;
    }

    public void Remove(int id)
    {
        ref var r = ref _ranges[id];
        if (!r.InGrid) return;
        if (r.IsLarge) { _large.Remove(id); _largeVersion++; }
        else
            for (int x = r.X0; x <= r.X1; x++)
                for (int z = r.Z0; z <= r.Z1; z++)
                {
                    Touched(x, z);
                    if (CellAt(x, z) is { } list && SwapRemove(list, id) && list.Count == 0) Release(x, z, list);
                }
        r.InGrid = false;
    }

    /// <summary>Appends to <paramref name="results"/> every id whose cells overlap the box (each once; boxes not tested).</summary>
    public void Query(in Aabb box, List<int> results)
    {
        int stamp = NextStamp();
        var stamps = _stamps;
        foreach (var id in _large) Mark(stamps, id, stamp, results);
        int x0 = Cell(box.Min.X), x1 = Cell(box.Max.X), z0 = Cell(box.Min.Z), z1 = Cell(box.Max.Z);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > 4096) { QueryAll(stamp, results); return; }
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                if (CellAt(x, z) is { } list)
                    for (int i = 0; i < list.Count; i++) Mark(stamps, list[i], stamp, results);
    }

    /// <summary>
    /// The ids of <see cref="Query"/> for a box, kept in <paramref name="cache"/>: when the box covers the same cells
    /// as the cache's last query and none of them (nor the large list) changed since, the kept ids are the answer
    /// without walking the cells. A box reaching outside the dense table is queried every time.
    /// </summary>
    public List<int> Query(in Aabb box, GridQueryCache cache)
    {
        int x0 = Cell(box.Min.X), x1 = Cell(box.Max.X), z0 = Cell(box.Min.Z), z1 = Cell(box.Max.Z);
        bool dense = (uint)(x0 + Window) < 2 * Window && (uint)(x1 + Window) < 2 * Window
            && (uint)(z0 + Window) < 2 * Window && (uint)(z1 + Window) < 2 * Window
            && (long)(x1 - x0 + 1) * (z1 - z0 + 1) <= LargeCellCount;
        long versions = 0;
        if (dense)
            for (int z = z0; z <= z1; z++)
            {
                int row = (z + Window) * 2 * Window + Window;
                for (int x = x0; x <= x1; x++) versions += _denseVersions[row + x];
            }
        if (dense && cache.Valid && cache.X0 == x0 && cache.X1 == x1 && cache.Z0 == z0 && cache.Z1 == z1
            && cache.Versions == versions && cache.LargeVersion == _largeVersion)
            return cache.Ids;
        cache.Ids.Clear();
        Query(box, cache.Ids);
        cache.Valid = dense;
        (cache.X0, cache.X1, cache.Z0, cache.Z1) = (x0, x1, z0, z1);
        cache.Versions = versions;
        cache.LargeVersion = _largeVersion;
        return cache.Ids;
    }

    private void Touched(int x, int z)
    {
        uint dx = (uint)(x + Window), dz = (uint)(z + Window);
        if (dx < 2 * Window && dz < 2 * Window) _denseVersions[dz * 2 * Window + dx]++;
    }

    private void QueryAll(int stamp, List<int> results)
    {
        foreach (var list in _dense)
            if (list != null) foreach (var id in list) Mark(_stamps, id, stamp, results);
        foreach (var list in _far.Values)
            foreach (var id in list) Mark(_stamps, id, stamp, results);
    }

    /// <summary>Starts a walk of the cells a ray crosses, in order along the ray.</summary>
    public RayWalk WalkRay(Vector3 origin, Vector3 dir, float maxDistance) => new(this, origin, dir, maxDistance, NextStamp());

    /// <summary>Whether an id has not been seen yet in the walk or query with this stamp (and marks it).</summary>
    internal bool FirstVisit(int id, int stamp)
    {
        if (_stamps[id] == stamp) return false;
        _stamps[id] = stamp;
        return true;
    }

    internal List<int>? CellAt(int x, int z)
    {
        uint dx = (uint)(x + Window), dz = (uint)(z + Window);
        if (dx < 2 * Window && dz < 2 * Window) return _dense[dz * 2 * Window + dx];
        return _far.TryGetValue(Key(x, z), out var list) ? list : null;
    }

    private List<int> CellFor(int x, int z)
    {
        uint dx = (uint)(x + Window), dz = (uint)(z + Window);
        if (dx < 2 * Window && dz < 2 * Window)
            return _dense[dz * 2 * Window + dx] ??= NewCell();
        long key = Key(x, z);
        if (!_far.TryGetValue(key, out var list)) _far[key] = list = NewCell();
        return list;
    }

    private List<int> NewCell() => _spare.Count > 0 ? _spare.Pop() : new List<int>(4);

    private void Release(int x, int z, List<int> list)
    {
        uint dx = (uint)(x + Window), dz = (uint)(z + Window);
        if (dx < 2 * Window && dz < 2 * Window) _dense[dz * 2 * Window + dx] = null;
        else _far.Remove(Key(x, z));
        _spare.Push(list);
    }

    internal int Cell(float v) => (int)MathF.Floor(Math.Clamp(v, -1e7f, 1e7f) * _inv);

    private static void Mark(int[] stamps, int id, int stamp, List<int> results)
    {
        if (stamps[id] == stamp) return;
        stamps[id] = stamp;
        results.Add(id);
    }

    private int NextStamp()
    {
        if (++_stamp == int.MaxValue)
        {
            Array.Clear(_stamps);
            _stamp = 1;
        }
        return _stamp;
    }

    private CellRange RangeOf(in Aabb box)
    {
        var r = new CellRange { X0 = Cell(box.Min.X), X1 = Cell(box.Max.X), Z0 = Cell(box.Min.Z), Z1 = Cell(box.Max.Z), InGrid = true };
        r.IsLarge = (long)(r.X1 - r.X0 + 1) * (r.Z1 - r.Z0 + 1) > LargeCellCount;
        return r;
    }

    private void Add(int id, ref CellRange r)
    {
        if (r.IsLarge)
        {
            _large.Add(id);
            _largeVersion++;
            return;
        }
        for (int x = r.X0; x <= r.X1; x++)
            for (int z = r.Z0; z <= r.Z1; z++)
            {
                Touched(x, z);
                CellFor(x, z).Add(id);
            }
    }

    private void Grow(int id)
    {
        if (id < _ranges.Length) return;
        int size = Math.Max(id + 1, _ranges.Length * 2);
        Array.Resize(ref _ranges, size);
        Array.Resize(ref _stamps, size);
    }

    private static bool SwapRemove(List<int> list, int id)
    {
        int i = list.IndexOf(id);
        if (i < 0) return false;
        list[i] = list[^1];
        list.RemoveAt(list.Count - 1);
        return true;
    }

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;
}
