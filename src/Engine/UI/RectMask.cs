using Veldaro.Engine.Core;

namespace Veldaro.Engine.UI;

/// <summary>Clips what its object's children draw to its rectangle; the pointer outside the rectangle misses them too.</summary>
public sealed class RectMask : Behaviour
{
}
