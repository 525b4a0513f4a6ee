namespace Veldaro.Engine.UI;

/// <summary>Whether lines below the rectangle are dropped (at least the first line stays) or drawn past it.</summary>
public enum VerticalWrapMode { Truncate, Overflow }
