using Veldaro.Engine.Storage;

namespace Veldaro.Data;

public partial class SettingsControllerScript
{
    /// <summary>Clothing type per ground (0 lights, 1 winter, 2 summer, 3 sand).</summary>
    public static readonly IReadOnlyDictionary<string, int> maps = GroundTables.BuildClothingTypes();
    /// <summary>Vehicle type per ground (1 ATV, 2 snowmobile; 0 and 3 match no vehicle).</summary>
    public static readonly IReadOnlyDictionary<string, int> mapsByCar = GroundTables.BuildVehicleTypes();

    /// <summary>
    /// The selected vehicle goes into the hunt: it is switched on, bought and of the selected ground's vehicle type.
    /// A ground missing from the tables takes no vehicle.
    /// </summary>
    public bool isActivateCar => carItem.isActivate() && carItem.isBuy() && isCarOnScene();

    /// <summary>The selected ground's vehicle type equals the selected vehicle's; false for a ground not in the table.</summary>
    public bool isCarOnScene() => mapsByCar.TryGetValue(selectSceneName, out int type) && type == carItem.getType;

    /// <summary>A bought head lamp is in use (the bought flag decides, not the equipped flag).</summary>
    public bool IsHeadLightEquip() => IsBought(HeadLight.name);

    /// <summary>A bought gun light is in use.</summary>
    public bool IsGunLightEquip() => IsBought(GunLight.name);

    /// <summary>Stores the selected ground, then picks its clothing and vehicle. Called by the lodge's map popup.</summary>
    public void SetSelectScenName(string scenName)
    {
        PlayerPrefs.SetString(SELECT_SCENE_NAME, scenName);
        selectSceneName = scenName;
        SetClothes();
        SetCar();
    }

    /// <summary>
    /// Selects the last bought clothing of the ground's type in catalogue order, else a stand-by outfit "empty".
    /// A ground missing from the table changes nothing.
    /// </summary>
    public void SetClothes()
    {
        if (!maps.TryGetValue(selectSceneName, out int type)) return;
        bool matched = false;
        foreach (var item in clothes)
        {
            if (!item.isBuy() || item.GetTypeClothes() != type) continue;
            SetCharacterClothes(item);
            matched = true;
        }
        if (!matched) SetCharacterClothes(new StandardClothes());
    }

    /// <summary>
    /// Selects the last bought, switched-on vehicle of the ground's type; with none the selection stays as it was.
    /// A ground missing from the table changes nothing.
    /// </summary>
    public void SetCar()
    {
        if (!mapsByCar.TryGetValue(selectSceneName, out int type)) return;
        foreach (var item in cars)
        {
            if (item.isBuy() && item.getType == type && item.isActivate()) SetCharacterCar(item);
        }
    }

    private bool IsBought(string name)
    {
        foreach (var item in clothes) if (item.GetName() == name && item.isBuy()) return true;
        return false;
    }
}
