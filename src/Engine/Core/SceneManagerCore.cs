namespace Veldaro.Engine.Core;

public sealed class SceneManagerCore
{
    internal SceneManagerCore(World world) { }
}
