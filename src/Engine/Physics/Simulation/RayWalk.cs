using System.Numerics;

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>
/// The cells of a <see cref="SpatialGrid"/> that a ray crosses, in order (a 2-D digital differential analyser over
/// x and z). <see cref="EnterDistance"/> is where the ray enters the current cell: once a hit nearer than that is
/// known, the walk can stop.
/// </summary>
internal struct RayWalk
{
    private readonly SpatialGrid _grid;
    private readonly float _max;
    private readonly int _stepX, _stepZ;
    private readonly float _dX, _dZ;
    private float _tMaxX, _tMaxZ;
    private int _x, _z;
    private bool _started;

    internal RayWalk(SpatialGrid grid, Vector3 o, Vector3 d, float maxDistance, int stamp)
    {
        _grid = grid;
        Stamp = stamp;
        _max = float.IsFinite(maxDistance) ? maxDistance : 1e6f;
        float cell = grid.CellSize;
        _x = grid.Cell(o.X);
        _z = grid.Cell(o.Z);
        _stepX = d.X >= 0f ? 1 : -1;
        _stepZ = d.Z >= 0f ? 1 : -1;
        _dX = MathF.Abs(d.X) < 1e-9f ? float.MaxValue : cell / MathF.Abs(d.X);
        _dZ = MathF.Abs(d.Z) < 1e-9f ? float.MaxValue : cell / MathF.Abs(d.Z);
        _tMaxX = MathF.Abs(d.X) < 1e-9f ? float.MaxValue : ((_x + (_stepX > 0 ? 1 : 0)) * cell - o.X) / d.X;
        _tMaxZ = MathF.Abs(d.Z) < 1e-9f ? float.MaxValue : ((_z + (_stepZ > 0 ? 1 : 0)) * cell - o.Z) / d.Z;
        EnterDistance = 0f;
        Items = null;
        _started = false;
    }

    public int Stamp { get; }
    public float EnterDistance { get; private set; }
    /// <summary>The ids listed in the current cell (null for an empty cell).</summary>
    public List<int>? Items { get; private set; }

    public bool MoveNext()
    {
        if (_started)
        {
            if (_tMaxX < _tMaxZ)
            {
                EnterDistance = _tMaxX;
                _x += _stepX;
                _tMaxX += _dX;
            }
            else
            {
                EnterDistance = _tMaxZ;
                _z += _stepZ;
                _tMaxZ += _dZ;
            }
            if (EnterDistance > _max) return false;
        }
        _started = true;
        Items = _grid.CellAt(_x, _z);
        return true;
    }
}
