namespace Veldaro.Scenes;

/// <summary>
/// A stream of numbers from a seed and a counter over our own lattice hash: the same seed gives the same stream on every
/// run and machine (the runtime's random generator may change). Used while a scene is built, never per frame.
/// </summary>
public sealed class SeedSequence
{
    private readonly ValueNoise _noise;
    private int _draw;

    public SeedSequence(int seed) { _noise = new ValueNoise(seed); }

    /// <summary>The next number in [0, 1).</summary>
    public float Next()
    {
        _draw++;
        return (_noise.Lattice(_draw, _draw * 7 + 3) + 1f) * 0.5f * 0.99999f;
    }

    /// <summary>The next number in [from, to).</summary>
    public float Range(float from, float to) => from + (to - from) * Next();

    /// <summary>The next angle in radians, in [0, 2π).</summary>
    public float Angle() => Next() * MathF.Tau;
}
