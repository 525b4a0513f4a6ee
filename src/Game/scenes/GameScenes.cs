using Veldaro.Engine.Core;

namespace Veldaro.Scenes;

/// <summary>Registers every scene builder of the game on a world, by scene name.</summary>
public static class GameScenes
{
    public static void Register(World world)
    {
        world.Scenes.Register(StartSceneBuilder.SceneName, StartSceneBuilder.Build);
    }
}
