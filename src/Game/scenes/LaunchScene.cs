using Veldaro.Data;

namespace Veldaro.Scenes;

/// <summary>
/// Which scene the game opens. Normally "Start". A requested scene (the launch option --scene NAME) is stored as the
/// next target of the start-up flow, so "Start" then "Loading" opens it; until "Loading" exists, it is opened directly.
/// Nothing else changes.
/// </summary>
public static class LaunchScene
{
    public const string Start = StartScene.SceneName;
    public const string Loading = Hunt.LoadingScenes.SceneName;

    /// <summary>
    /// Checks what the launch options ask of the world and only then stores it (the level, the next target), so a
    /// refused line stores nothing. Returns the scene to build first; <paramref name="error"/> says why the line was
    /// refused.
    /// </summary>
    public static string Prepare(World world, LaunchOptions options, out string? error)
    {
        error = Refusal(world, options.Scene);
        if (error != null) return Start;
        // A development aid: the level is stored like the game's own, so everything that reads it sees the same value.
        if (options.Level is int level) world.Store.SetInt(LevelScript.KEY_CURRENT_LEVEL, level);
        if (options.Herds > 1) GroundSpawners.SetHerdScale(world, options.Herds);
        return Choose(world, options.Scene, out error);
    }

    /// <summary>The scene to build first; <paramref name="error"/> says why a requested scene was refused.</summary>
    public static string Choose(World world, string? requested, out string? error)
    {
        error = null;
        if (requested == null) return Start;
        error = Refusal(world, requested);
        if (error != null) return Start;
        if (requested != Start && world.Scenes.CanLoad(Loading) && world.Scenes.CanLoad(Start))
        {
            world.Store.SetString(Global.SCENE_TARGET_NAME, requested);
            return Start;
        }
        return requested;
    }

    private static string? Refusal(World world, string? requested) => requested == null || world.Scenes.CanLoad(requested)
        ? null
        : $"no scene named \"{requested}\"; scenes: {string.Join(", ", world.Scenes.RegisteredNames.Order(StringComparer.Ordinal))}";
}
