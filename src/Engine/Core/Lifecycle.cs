namespace Veldaro.Engine.Core;

internal sealed class Lifecycle
{
    internal Lifecycle(World world) { }
}
