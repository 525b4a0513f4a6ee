using Veldaro.Data;
using Veldaro.Hunt;

namespace Veldaro.Scenes;

/// <summary>
/// The application's first scene "Start": the three persistent singletons (settings controller, localization manager,
/// money ledger), the notice that tells the player when progress is not being saved, and <see cref="StartScript"/>,
/// which opens "Loading" at its first frame.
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
    }
}
