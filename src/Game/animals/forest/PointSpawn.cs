using System.Numerics;

namespace Veldaro.Animals.Forest;

/// <summary>A holder of points that the forest records carry; nothing reads it.</summary>
public class PointSpawn
{
    public List<Vector3> points = new();

    public void SetValue(List<Vector3> points) => this.points = points;
    public Vector3 GetItem(int index) => points[index];
}
