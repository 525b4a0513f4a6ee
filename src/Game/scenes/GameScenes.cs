using Veldaro.Engine.Core;

namespace Veldaro.Scenes;

/// <summary>
/// Registers every scene of the game on a world, by scene name: the start-up scene "Start" (the persistent singletons),
/// the loading screen "Loading", the lodge "Menu", and every hunting ground of the <see cref="GroundTable"/> (the
/// teaching ground "Kuwait" and the 26 others), each built from its row.
/// </summary>
public static class GameScenes
{
    public static void Register(World world)
    {
        world.Scenes.Register(StartScene.SceneName, StartScene.Build);
        world.Scenes.Register(Hunt.LoadingScenes.SceneName, LoadingScene.Build);
        world.Scenes.Register(MenuSceneBuilder.SceneName, MenuSceneBuilder.Build);
        foreach (var row in GroundTable.Rows) world.Scenes.Register(row.Name, GroundSceneBuilder.For(row));
        world.Scenes.Register(RangeScene.SceneName, RangeScene.Build);
        // Development scenes for looking at the animal figures.
        world.Scenes.Register(Animals.Figures.FigureZoo.SceneName, Animals.Figures.FigureZoo.Build);
        world.Scenes.Register(Animals.Figures.FigureZoo.PosesSceneName, Animals.Figures.FigureZoo.BuildPoses);
        world.Scenes.Register(Dogs.Templates.DogShow.SceneName, Dogs.Templates.DogShow.Build);
        Dogs.DogHuntDev.Register(world);
        world.Scenes.Register(Animals.Figures.FigureZoo.ForestSceneName, Animals.Figures.FigureZoo.BuildForest);
        Animals.Birds.BirdZoo.Register(world);
        ShopDevScene.Register(world);
        ScreensDevScene.Register(world);
        Hunt.Vehicles.VehicleTemplates.Register(world.Resources);
        // The item pictures are ours and drawn on first use: the hunt's clothing image reads them too.
        Lodge.ItemPictures.Register(world);
    }
}
