using Veldaro.Data;
using Veldaro.Engine.Storage;
namespace Veldaro.Lodge;

/// <summary>The range zone: its panel's button takes the player to the shooting range through the loading screen.</summary>
public class OpenRange : LevelGatedZone
{
    public const string RangeScene = "Range";

    /// <summary>Stores "Range" as the next target and opens "Loading" (the range needs no permit).</summary>
    public void GoRange()
    {
        if (World.Current.Scenes.IsLoadPending) return;
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, RangeScene);
        SceneManager.LoadSceneAsync(Hunt.LoadingScenes.SceneName);
    }
}
