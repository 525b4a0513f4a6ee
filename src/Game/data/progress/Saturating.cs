namespace Veldaro.Data;

/// <summary>
/// Sums of stored money that stop at the ends of an int instead of wrapping round: a stored extreme (edited by hand,
/// or grown over a very long game) must never turn a fortune into a debt or the other way round.
/// </summary>
public static class Saturating
{
    public static int Add(int a, int b) => Clamp((long)a + b);

    public static int Subtract(int a, int b) => Clamp((long)a - b);

    public static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
