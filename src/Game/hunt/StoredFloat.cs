using Veldaro.Engine.Storage;

namespace Veldaro.Hunt;

/// <summary>Reads of stored floats that a damaged store cannot turn into NaN or infinity.</summary>
public static class StoredFloat
{
    /// <summary>The stored float, or <paramref name="defaultValue"/> when it is absent or not a finite number.</summary>
    public static float Read(string key, float defaultValue)
    {
        float value = PlayerPrefs.GetFloat(key, defaultValue);
        return float.IsFinite(value) ? value : defaultValue;
    }

    /// <summary>The stored master volume, clamped to 0..1; 1 when absent or not finite.</summary>
    public static float Volume() => Math.Clamp(Read(Data.Global.PARAMETER_VOLUME, 1f), 0f, 1f);
}
