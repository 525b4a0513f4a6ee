namespace Veldaro.Engine.Core;

/// <summary>Scene loading for game code (the running world's <see cref="SceneManagerCore"/>).</summary>
public static class SceneManager
{
    /// <summary>Requests a switch to the named scene at the end of this frame (single mode).</summary>
    public static void LoadScene(string name) => World.Current.Scenes.RequestLoad(name);

    /// <summary>Requests a switch and returns its progress; the old scene gets no physics step after the request.</summary>
    public static AsyncOperation LoadSceneAsync(string name) => World.Current.Scenes.RequestLoad(name);

    public static Scene ActiveScene => World.Current.Scenes.Active;

    /// <summary>Whether a scene of that name is registered.</summary>
    public static bool CanLoad(string name) => World.Current.Scenes.CanLoad(name);
}
