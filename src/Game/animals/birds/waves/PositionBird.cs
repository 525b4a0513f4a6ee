using System.Numerics;

namespace Veldaro.Animals.Birds.Waves;

/// <summary>Where a wave's bird appears and the point it flies to.</summary>
public class PositionBird
{
    private Vector3 _start, _finish;

    public PositionBird setStartPosition(Vector3 p)
    {
        _start = p;
        return this;
    }

    public PositionBird setFinishPosition(Vector3 p)
    {
        _finish = p;
        return this;
    }

    public Vector3 getStartPosition() => _start;
    public Vector3 getFinishPosition() => _finish;
}
