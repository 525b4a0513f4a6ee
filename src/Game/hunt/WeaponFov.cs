namespace Veldaro.Hunt;

/// <summary>The range every field of view the weapon sets is held to, so no zoom step can fold the view over.</summary>
internal static class WeaponFov
{
    public const float Min = 1f;
    public const float Max = 179f;

    public static float Clamp(float degrees) => float.IsNaN(degrees) ? Max : Math.Clamp(degrees, Min, Max);
}
