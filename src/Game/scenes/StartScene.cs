using Veldaro.Data;
using Veldaro.Hunt;

namespace Veldaro.Scenes;

/// <summary>
/// The application's first scene "Start": the three persistent singletons (settings controller, localization manager,
/// money ledger), the notice that tells the player when progress is not being saved, <see cref="StartScript"/>,
/// which opens "Loading" at its first frame, and a camera that draws that frame in the loading screen's dark colour.
/// </summary>
public static class StartScene
{
    public const string SceneName = "Start";

    public static void Build(Scene scene)
    {
        _ = scene;
        new GameObject("SettingsController").AddComponent<SettingsControllerScript>();
        new GameObject("LocalizationManager").AddComponent<LocalizationManager>();
        new GameObject("ScoreManager").AddComponent<ScoreManager>();
        SaveNotice.Build();
        new GameObject("StartScript").AddComponent<StartScript>();
        // The one frame drawn before "Loading" shows its dark ground, not the empty sky of a scene without a camera.
        var eye = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag };
        var camera = eye.AddComponent<Engine.Rendering.Camera>();
        camera.ClearMode = Engine.Rendering.CameraClearMode.SolidColor;
        camera.BackgroundColor = LoadingScene.Background;
    }
}
