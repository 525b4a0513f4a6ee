using Veldaro.Data;
using Veldaro.Lodge;

namespace Veldaro.Scenes;

/// <summary>
/// A development scene for looking at the pre-hunt menu: the persistent singletons, the lodge, and the gun zone's
/// panel opened at once (no walk-in). "ShopDev" shows the equipment menu's weapons; "ShopDevMaps" the ground buttons.
/// </summary>
public static class ShopDevScene
{
    public const string SceneName = "ShopDev";
    public const string MapsSceneName = "ShopDevMaps";

    public static void Build(Scene scene) => Build(scene, equipment: true);
    public static void BuildMaps(Scene scene) => Build(scene, equipment: false);

    private static void Build(Scene scene, bool equipment)
    {
        new GameObject("SettingsController").AddComponent<SettingsControllerScript>();
        new GameObject("LocalizationManager").AddComponent<LocalizationManager>();
        new GameObject("ScoreManager").AddComponent<ScoreManager>();
        MenuSceneBuilder.Build(scene);
        new GameObject("ShopDevOpener").AddComponent<Opener>().equipment = equipment;
    }

    /// <summary>Opens the gun zone's panel at the first frame, on the equipment menu when asked.</summary>
    private sealed class Opener : Behaviour
    {
        public bool equipment;

        private void Start()
        {
            GameObject.FindObjectOfType<OpenGun>()?.Open();
            if (equipment) GameObject.Find(LodgeGunPanel.CanvasName + "/Card")?.GetComponent<BottomMenuScript>()?.onEquipmentClick();
        }
    }
}
