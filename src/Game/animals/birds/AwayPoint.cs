using System.Numerics;

namespace Veldaro.Animals.Birds;

/// <summary>
/// Where a flushed ground bird flies off to: far out in one horizontal axis and above its start. Two offsets are
/// drawn in [-500, 500) (both zero: drawn again, since doubling them would never end), both are doubled until one
/// of them reaches a square of 200000 (about 448 m), and the point is the start plus those offsets and a height of 25
/// to 49 m.
/// </summary>
public static class AwayPoint
{
    public const int Reach = 200000;

    public static Vector3 Draw(Vector3 start)
    {
        int a, b;
        do
        {
            a = Random.Range(-500, 500);
            b = Random.Range(-500, 500);
        } while (a == 0 && b == 0);
        var (x, z) = Doubled(a, b);
        return start + new Vector3(x, Random.Range(25, 50), z);
    }

    /// <summary>The offsets doubled until one of them reaches <see cref="Reach"/> squared (both zero stay zero).</summary>
    public static (int A, int B) Doubled(int a, int b)
    {
        if (a == 0 && b == 0) return (0, 0);
        while ((long)a * a < Reach && (long)b * b < Reach)
        {
            a *= 2;
            b *= 2;
        }
        return (a, b);
    }
}
