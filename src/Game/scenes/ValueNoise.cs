namespace Veldaro.Scenes;

/// <summary>
/// Smooth seeded noise from hashed lattice values (our own hash, so the landscape never changes with the runtime's
/// random generator). <see cref="Fractal"/> sums octaves into rolling hills; values lie in about [-1, 1].
/// </summary>
public readonly struct ValueNoise
{
    private readonly uint _seed;

    public ValueNoise(int seed) { _seed = unchecked((uint)seed); }

    /// <summary>A value in [-1, 1] for a lattice point.</summary>
    public float Lattice(int x, int z)
    {
        uint h = unchecked((uint)x * 374761393u + (uint)z * 668265263u + _seed * 2246822519u);
        h = (h ^ (h >> 13)) * 1274126177u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / (float)0x7FFFFF - 1f;
    }

    public float Sample(float x, float z)
    {
        int x0 = (int)MathF.Floor(x), z0 = (int)MathF.Floor(z);
        float fx = Smooth(x - x0), fz = Smooth(z - z0);
        float a = Lattice(x0, z0), b = Lattice(x0 + 1, z0), c = Lattice(x0, z0 + 1), d = Lattice(x0 + 1, z0 + 1);
        float top = a + (b - a) * fx, bottom = c + (d - c) * fx;
        return top + (bottom - top) * fz;
    }

    /// <summary>Octaves of halving amplitude and doubling frequency, normalised back to about [-1, 1].</summary>
    public float Fractal(float x, float z, int octaves)
    {
        float sum = 0f, amplitude = 1f, total = 0f, frequency = 1f;
        for (int o = 0; o < octaves; o++)
        {
            sum += Sample(x * frequency + o * 17.3f, z * frequency - o * 11.7f) * amplitude;
            total += amplitude;
            amplitude *= 0.5f;
            frequency *= 2f;
        }
        return sum / total;
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
