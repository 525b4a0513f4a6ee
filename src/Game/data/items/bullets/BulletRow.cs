namespace Veldaro.Data;

/// <summary>One ammunition table: name, ray count, wind coefficient and the four per-segment arrays of equal length.</summary>
public sealed record BulletRow(string Name, int CountRay, float BalisticCoeff, int[] Length, float[] Angle, int[] Energy, float[] R)
{
    public int Segments => Length.Length;
}
