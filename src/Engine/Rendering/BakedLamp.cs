using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>A point lamp whose light is worked into static geometry when it is built (see <see cref="LightBake"/>).</summary>
public readonly record struct BakedLamp(Vector3 Position, Color Color, float Intensity, float Range);
