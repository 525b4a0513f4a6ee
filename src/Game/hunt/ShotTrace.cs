using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;

namespace Veldaro.Hunt;

/// <summary>
/// One shot in flight: the position and vector of its current segment, stepped one segment per thirtieth of a second
/// through the ammunition's table. The yaw is the shooter's at the moment of firing (the drop axis, the pellets' plane
/// and the yaw term of the relative wind keep it); the wind is read live from the world at each use. A segment that
/// hits something does not end the flight. Stepping allocates nothing.
/// </summary>
public sealed class ShotTrace
{
    /// <summary>The visible track of each ray (index 0 the central one); null where none was made or it was destroyed.</summary>
    public readonly ParticleEffect?[] tracks = new ParticleEffect?[Ballistics.MaxRays];

    private IShotWorld _world = null!;
    private IBullet _bullet = null!;
    private float _coeff;

    public IBullet Bullet => _bullet;
    /// <summary>The start of the segment about to be traced.</summary>
    public Vector3 Position { get; private set; }
    /// <summary>The vector of the segment about to be traced (its length is the segment's, stretched by the wind).</summary>
    public Vector3 Segment { get; private set; }
    /// <summary>The shooter's yaw at the moment of firing (degrees).</summary>
    public float Yaw { get; private set; }
    /// <summary>The index of the segment about to be traced.</summary>
    public int Index { get; private set; }
    /// <summary>Rays traced per segment: the table's ray count, at most 22.</summary>
    public int Rays { get; private set; }
    public bool IsDone => Index >= _bullet.getLengthCount();

    /// <summary>Aims a new flight from <paramref name="origin"/> along the unit <paramref name="direction"/>: segment 0 is turned at once.</summary>
    public ShotTrace Begin(IShotWorld world, IBullet bullet, Vector3 origin, Vector3 direction, float yaw)
    {
        _world = world;
        _bullet = bullet;
        _coeff = bullet.getBalisticCoeff();
        Array.Clear(tracks);
        Yaw = yaw;
        Index = 0;
        Rays = Ballistics.TracedRays(bullet.getCountRay());
        Position = origin;
        Segment = Turn(direction, 0);
        return this;
    }

    /// <summary>The wind's stretch of a segment, evaluated anew at every call.</summary>
    public float WindFactor() =>
        Ballistics.WindLengthFactor(_world.WindStrength, _coeff, Ballistics.RelativeWind(_world.WindDirection, Yaw));

    /// <summary>Traces the current segment (central ray, then the pellets) and moves on; false once the table is flown.</summary>
    public bool Step()
    {
        if (IsDone) return false;
        int i = Index;
        float length = WindFactor() * _bullet.getLength(i);
        int energy = _bullet.getEnergy(i);
        var p = Position;
        var v = Segment;
        if (tracks[0] is { } first && first.IsAlive) first.Transform.Position = p;
        _world.HitTest(this, 0, p, v, length, energy);
        if (Rays > 1)
        {
            float r = _bullet.getR(i);
            for (int j = 1; j < Rays; j++) _world.HitTest(this, j, p + Ballistics.PelletOffset(j, r, Yaw), v, length, energy);
        }
        Position = p + v;
        if (i < _bullet.getLengthCount() - 1) Segment = Turn(v / (WindFactor() * _bullet.getLength(i)), i + 1);
        Index = i + 1;
        return !IsDone;
    }

    private Vector3 Turn(Vector3 unit, int segment)
    {
        float strength = _world.WindStrength;
        float relative = Ballistics.RelativeWind(_world.WindDirection, Yaw);
        float length = Ballistics.WindLengthFactor(strength, _coeff, relative) * _bullet.getLength(segment);
        return Ballistics.Turn(unit, length, _bullet.getAngle(segment), Yaw, strength, _coeff, relative);
    }
}
