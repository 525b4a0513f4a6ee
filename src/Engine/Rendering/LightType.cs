/*
 * Selects how a Light, and the LightItem copied from it, shines.
 */
namespace Veldaro.Engine.Rendering;

/// <summary>
/// Directional is zero, so a default LightItem is directional, though Light starts as Point.
/// </summary>
public enum LightType { Directional, Point, Spot }
