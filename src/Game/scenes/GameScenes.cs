using Veldaro.Engine.Core;

namespace Veldaro.Scenes;

/// <summary>Registers every scene builder of the game on a world, by scene name.</summary>
public static class GameScenes
{
    public static void Register(World world)
    {
        world.Scenes.Register(StartSceneBuilder.SceneName, StartSceneBuilder.Build);
        // Development scenes for looking at the animal figures.
        world.Scenes.Register(Animals.Figures.FigureZoo.SceneName, Animals.Figures.FigureZoo.Build);
        world.Scenes.Register(Animals.Figures.FigureZoo.PosesSceneName, Animals.Figures.FigureZoo.BuildPoses);
    }
}
