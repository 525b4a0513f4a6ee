using Veldaro.Data;
using Veldaro.Lodge;

namespace Veldaro.Scenes;

/// <summary>
/// Development scenes for looking at the pre-hunt menu: the persistent singletons, the lodge, and the gun zone's panel
/// opened at once (no walk-in) on a page: "ShopDev" the weapons, "ShopDevMaps" the ground buttons, "ShopDevOptics",
/// "ShopDevClothes", "ShopDevDogs" and "ShopDevCars" their tabs.
/// </summary>
public static class ShopDevScene
{
    public static readonly (string Name, int Tab)[] Scenes = [("ShopDev", 0), ("ShopDevMaps", -1), ("ShopDevOptics", 1), ("ShopDevClothes", 2), ("ShopDevDogs", 4), ("ShopDevCars", 5)];

    public static void Register(World world)
    {
        foreach (var (name, tab) in Scenes) world.Scenes.Register(name, scene => Build(scene, tab));
    }

    private static void Build(Scene scene, int tab)
    {
        new GameObject("SettingsController").AddComponent<SettingsControllerScript>();
        new GameObject("LocalizationManager").AddComponent<LocalizationManager>();
        new GameObject("ScoreManager").AddComponent<ScoreManager>();
        MenuSceneBuilder.Build(scene);
        new GameObject("ShopDevOpener").AddComponent<Opener>().tab = tab;
    }

    /// <summary>Opens the gun zone's panel at the first frame, on the equipment tab asked for (below 0: the maps).</summary>
    private sealed class Opener : Behaviour
    {
        public int tab;

        private void Start()
        {
            GameObject.FindObjectOfType<OpenGun>()?.Open();
            if (tab < 0) return;
            var card = GameObject.Find(LodgeGunPanel.CanvasName + "/Card");
            card?.GetComponent<BottomMenuScript>()?.onEquipmentClick();
            var tabs = card?.Transform.Find("Equipment/Tabs")?.GameObject.GetComponent<ItemListScript>();
            Action?[] open = [tabs == null ? null : tabs.OnWeaponsClick, tabs == null ? null : tabs.OnBinoclarsClick, tabs == null ? null : tabs.OnEquipmentClick,
                tabs == null ? null : tabs.OnShopClick, tabs == null ? null : tabs.OnDogClick, tabs == null ? null : tabs.OnCarClick];
            open[tab]?.Invoke();
        }
    }
}
