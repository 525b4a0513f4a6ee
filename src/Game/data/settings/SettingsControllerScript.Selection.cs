using Veldaro.Engine.Storage;

namespace Veldaro.Data;

public partial class SettingsControllerScript
{
    public List<WeaponsCharacteristics> GetWeaponList() => weapons;
    public List<BinocularasCharacteristics> GetBinocularList() => binoculars;
    public List<ClothesCharacteristics> GetClothesList() => clothes;
    public List<DogCharacteristics> GetDogsList() => dogs;
    public List<CarCharacteristics> GetCarList() => cars;
    public int GetWeaponIndex() => weaponIndex;
    public int GetBinocularIndex() => binocularIndex;
    public int GetClotherIndex() => clotherIndex;
    public int GetDogIndex() => dogIndex;
    public int GetCarIndex() => carIndex;
    public WeaponsCharacteristics CharacterWeapon() => weaponItem;
    public BinocularasCharacteristics CharacterBinocular() => binocularItem;
    public ClothesCharacteristics CharacterClothes() => clothesItem;
    /// <summary>Null when no dog is selected.</summary>
    public DogCharacteristics? CharacterDog() => dogItem;
    public CarCharacteristics CharacterCar() => carItem;
    public string GetSelectSceneName() => selectSceneName;

    /// <summary>The last weapon of that name; the first weapon of the list when none matches.</summary>
    public WeaponsCharacteristics GetWeaponByName(string name) => LastByName(weapons, name) ?? weapons[0];
    /// <summary>The last binoculars of that name; the first of the list when none matches.</summary>
    public BinocularasCharacteristics GetBinocularByName(string name) => LastByName(binoculars, name) ?? binoculars[0];
    /// <summary>The last clothing of that name; a new stand-by outfit "empty" (in no list) when none matches.</summary>
    public ClothesCharacteristics GetClothesByName(string name) => LastByName(clothes, name) ?? new StandardClothes();
    /// <summary>The last dog of that name; null (no dog) when none matches.</summary>
    public DogCharacteristics? GetDogByName(string name) => LastByName(dogs, name);
    /// <summary>The last vehicle of that name; a new ATV record (not the listed one) when none matches.</summary>
    public CarCharacteristics GetCarByName(string name) => LastByName(cars, name) ?? new ATV();

    /// <summary>The index of the first record of that name in any of the lists; 0 when none matches.</summary>
    public int GetIndexByName<T>(string name, IReadOnlyList<T> list) where T : Characteristics
    {
        for (int i = 0; i < list.Count; i++) if (list[i].GetName() == name) return i;
        return 0;
    }

    public void SetCharacterWeapon(WeaponsCharacteristics item) => Select(Global.WEAPON_NAME, item);
    public void SetCharacterBinocular(BinocularasCharacteristics item) => Select(Global.BINOCULAR_NAME, item);
    public void SetCharacterClothes(ClothesCharacteristics item) => Select(Global.CLOTHES_NAME, item);
    public void SetCharacterDog(DogCharacteristics item) => Select(Global.DOG_NAME, item);
    public void SetCharacterCar(CarCharacteristics item) => Select(Global.CAR_NAME, item);

    public void SetCharacterWeaponByName(string name)
    {
        var item = GetWeaponByName(name);
        item.SetEquip(true);
        SetCharacterWeapon(item);
    }

    public void SetCharacterCarByName(string name)
    {
        var item = GetCarByName(name);
        item.SetEquip(true);
        SetCharacterCar(item);
    }

    public void SetCharacterBinocularsByName(string name)
    {
        var item = GetBinocularByName(name);
        item.SetEquip(true);
        SetCharacterBinocular(item);
    }

    /// <summary>Rebuilds the whole selection from the five selection keys and their defaults.</summary>
    public void InitializeCharacterSettings()
    {
        string weaponName = PlayerPrefs.GetString(Global.WEAPON_NAME, Gun_16.name);
        string binocularName = PlayerPrefs.GetString(Global.BINOCULAR_NAME, Binocular_4.name);
        string clothesName = PlayerPrefs.GetString(Global.CLOTHES_NAME, Winter_1.name);
        string dogName = PlayerPrefs.GetString(Global.DOG_NAME, Retriver.name);
        string carName = PlayerPrefs.GetString(Global.CAR_NAME, ATV.name);
        weaponItem = GetWeaponByName(weaponName);
        binocularItem = GetBinocularByName(binocularName);
        clothesItem = GetClothesByName(clothesName);
        dogItem = GetDogByName(dogName);
        carItem = GetCarByName(carName);
        weaponIndex = GetIndexByName(weaponName, weapons);
        binocularIndex = GetIndexByName(binocularName, binoculars);
        clotherIndex = GetIndexByName(clothesName, clothes);
        dogIndex = GetIndexByName(dogName, dogs);
        carIndex = GetIndexByName(carName, cars);
    }

    private void Select(string key, Characteristics item)
    {
        PlayerPrefs.SetString(key, item.GetName());
        InitializeCharacterSettings();
    }

    private static T? LastByName<T>(List<T> list, string name) where T : class, Characteristics
    {
        T? found = null;
        foreach (var item in list) if (item.GetName() == name) found = item;
        return found;
    }
}
