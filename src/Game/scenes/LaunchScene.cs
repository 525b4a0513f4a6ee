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

    /// <summary>The scene to build first; <paramref name="error"/> says why a requested scene was refused.</summary>
    public static string Choose(World world, string? requested, out string? error)
    {
        error = null;
        if (requested == null) return Start;
        if (!world.Scenes.CanLoad(requested))
        {
            error = $"no scene named \"{requested}\"; scenes: {string.Join(", ", world.Scenes.RegisteredNames.Order(StringComparer.Ordinal))}";
            return Start;
        }
        if (requested != Start && world.Scenes.CanLoad(Loading) && world.Scenes.CanLoad(Start))
        {
            world.Store.SetString(Global.SCENE_TARGET_NAME, requested);
            return Start;
        }
        return requested;
    }
}
