using Veldaro.Data;
using Veldaro.Lodge;

namespace Veldaro.Scenes;

/// <summary>
/// Development scenes for looking at the lodge's smaller screens without walking to them: the persistent singletons,
/// the lodge, and at the first frame "ScreensDevMenu" the start menu (the exit zone's panel), "ScreensDevInfo" its
/// information popup, "ScreensDevChoice" the popup's bottom card alone, "ScreensDevRate" the rating dialog and
/// "ScreensDevWalk" the tutorial's walk to the map; "ScreensDevHints" is the teaching ground with every hint shown.
/// </summary>
public static class ScreensDevScene
{
    public enum Screen { Menu, Info, Choice, Rate, Walk, Hints }

    public static void Register(World world)
    {
        foreach (var screen in Enum.GetValues<Screen>()) world.Scenes.Register("ScreensDev" + screen, scene => Build(scene, screen));
    }

    private static void Build(Scene scene, Screen screen)
    {
        new GameObject("SettingsController").AddComponent<SettingsControllerScript>();
        new GameObject("LocalizationManager").AddComponent<LocalizationManager>();
        new GameObject("ScoreManager").AddComponent<ScoreManager>();
        if (screen == Screen.Hints) GroundSceneBuilder.Build(scene, GroundTable.Find(Hunt.LoadingScenes.TeachingGround)!);
        else MenuSceneBuilder.Build(scene);
        new GameObject("ScreensDevOpener").AddComponent<Opener>().screen = screen;
    }

    private sealed class Opener : Behaviour
    {
        public Screen screen;

        private void Start()
        {
            // Only the screen asked for: the start popup and the tutorial's dialog stay away.
            var popup = GameObject.FindObjectsOfType<PopupClick>(includeInactive: true).FirstOrDefault();
            popup?.popup?.SetActive(false);
            var teach = GameObject.FindObjectOfType<TeachScript>();
            if (teach != null && screen != Screen.Walk)
            {
                teach.isShowPopup = true;
                teach.dialog?.SetActive(false);
                teach.interfa?.SetActive(true);
                teach.joystick?.SetActive(true);
            }
            switch (screen)
            {
                case Screen.Menu:
                    GameObject.FindObjectOfType<OpenExit>()?.Open();
                    break;
                case Screen.Info:
                    GameObject.FindObjectOfType<OpenExit>()?.Open();
                    GameObject.FindObjectsOfType<InfoScript>(includeInactive: true).FirstOrDefault()?.OnClick();
                    break;
                case Screen.Choice when popup != null:
                    popup.popup?.SetActive(true);
                    popup.isActivate1 = popup.isActivate2 = false;
                    popup.imgTop?.GameObject.SetActive(false);
                    popup.imgCenter?.GameObject.SetActive(false);
                    popup.imgBot?.GameObject.SetActive(true);
                    popup.Place();
                    break;
                case Screen.Rate:
                    GameObject.FindObjectsOfType<ShowRateUs>(includeInactive: true).FirstOrDefault()?.rateUs?.SetActive(true);
                    break;
                case Screen.Walk:
                    GameObject.FindObjectOfType<TeachScript>()?.StartMove();
                    break;
                case Screen.Hints:
                    GameObject.FindObjectOfType<TeachKuwaitScript>()?.ShowAll();
                    break;
            }
        }
    }
}
