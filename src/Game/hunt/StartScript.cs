namespace Veldaro.Hunt;

/// <summary>In the first scene "Start": opens "Loading" at its first frame (single mode).</summary>
public class StartScript : Behaviour
{
    private void Start() => SceneManager.LoadSceneAsync(LoadingScenes.SceneName);
}
