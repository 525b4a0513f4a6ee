using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.UI;

/// <summary>
/// Sets the scale factor of the canvas on its object, so that a layout made for one resolution scales with the window.
/// With <see cref="UiScaleMode.ScaleWithScreenSize"/> the factor blends the width and height ratios to the reference
/// resolution geometrically: 0 follows the width, 1 the height.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    public UiScaleMode UiScaleMode { get; set; } = UiScaleMode.ConstantPixelSize;
    public float ScaleFactor { get; set; } = 1f;
    public Vector2 ReferenceResolution { get; set; } = new(1280f, 720f);
    public float MatchWidthOrHeight { get; set; }

    /// <summary>The factor for a window of the given pixel size.</summary>
    public float FactorFor(int width, int height)
    {
        if (UiScaleMode == UiScaleMode.ConstantPixelSize) return ScaleFactor > 0 ? ScaleFactor : 1f;
        var reference = ReferenceResolution;
        if (reference.X <= 0 || reference.Y <= 0 || width <= 0 || height <= 0) return 1f;
        float logW = MathF.Log2(width / reference.X);
        float logH = MathF.Log2(height / reference.Y);
        return MathF.Pow(2f, logW + (logH - logW) * Mathf.Clamp01(MatchWidthOrHeight));
    }
}
