using Veldaro.Engine.Core;

namespace Veldaro.Desktop;

/// <summary>
/// Which scene the game opens. Normally "Start". With --scene NAME, NAME is stored as the next target for the game's
/// start-up flow ("Start" then "Loading" opens it); until "Loading" exists, NAME is opened directly.
/// </summary>
public static class FirstScene
{
    public const string Start = "Start";
    public const string Loading = "Loading";
    /// <summary>The store key the loading scene reads its target from.</summary>
    public const string TargetKey = "scene_target_name";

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
            world.Store.SetString(TargetKey, requested);
            return Start;
        }
        return requested;
    }
}
