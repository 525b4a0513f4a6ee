namespace Veldaro.Hunt;

/// <summary>The range every field of view the hunt sets is held to, so no zoom step can fold the view over.</summary>
public static class FovLimits
{
    public const float Min = 1f;
    public const float Max = 179f;

    /// <summary>The value held to [1, 179] degrees; a value that is not a number reads as the widest view.</summary>
    public static float Clamp(float degrees) => float.IsNaN(degrees) ? Max : Math.Clamp(degrees, Min, Max);
}
