using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>A point or spot light of a frame, in engine space.</summary>
public struct LightItem
{
    public LightType Type;
    public Vector3 Position;
    /// <summary>Direction the light shines (spot lights), normalised.</summary>
    public Vector3 Direction;
    public Color Color;
    public float Intensity;
    /// <summary>Distance at which the light has faded out, in metres.</summary>
    public float Range;
    /// <summary>Full cone angle in degrees (spot lights).</summary>
    public float SpotAngle;
}
