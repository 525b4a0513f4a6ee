using Veldaro.Animals;
using Veldaro.Animals.Figures;
using Veldaro.Data;
using Veldaro.Hunt;
using Veldaro.Hunt.Hud;
using Veldaro.Hunt.Weapons;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro;

/// <summary>
/// The one place that resets every static the game keeps. <see cref="Reset"/> takes back all that a world or a test
/// can change: the persistent singletons and the outside services, the screen fader and the bandolier, the grounds'
/// run-time spawner and extra tables, the route warning. Tests and tools call it
/// before a new world (so a singleton of an earlier world never makes a new one destroy itself) and after the world
/// is gone. <see cref="ResetCaches"/> forgets the drawn pictures, models and sounds: they are made from the code's
/// own constants, so a warm cache gives what a cold one would, and the test fixtures keep them warm (rebuilding
/// them for every fixture made the game's test run about a quarter slower). A static added to the game gets its
/// reset here.
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        GameDataStatics.Reset();
        ScreenFader.ResetStatics();
        Bandolier.ResetInstance();
        GroundSpawners.Reset();
        GroundExtras.Reset();
        RoutePoints.Reset();
    }

    /// <summary>Forgets drawn and built content; it is made again, the same, on its next use.</summary>
    public static void ResetCaches()
    {
        HudIcons.ResetCache();
        WeaponIcons.ResetCache();
        WeaponModels.ResetCache();
        WeaponSounds.ResetCache();
        ScopeReticlePicture.ResetCache();
        LodgePictures.ResetCache();
        LoadingPictures.Reset();
        FigureBuilder.Reset();
    }
}
