namespace Veldaro.Engine.Platform;

/// <summary>Generated assets by path.</summary>
public sealed class ResourceRegistry
{
}
