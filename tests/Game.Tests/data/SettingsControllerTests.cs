/*
 * Covers the settings controller, which holds the catalogues and the player's selected weapon,
 * binoculars, clothing, dog and vehicle. Tests boot a DataHost, sometimes seeding PlayerPrefs in
 * BeforeStart, then buy, select or change ground and compare the selected items with the stored
 * names. Choosing a ground also chooses clothing and vehicle from what is bought. The last tests
 * deal with the single live instance: duplicates, scene loads, pausing and quitting.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;

namespace Veldaro.Game.Tests.Data;

[Collection(DataCollection.Name)]
public class SettingsControllerTests
{
    [Fact]
    public void EmptyStoreSelectsTheStarterKitOnKuwait()
    {
        using var game = new DataHost().Boot();
        var s = game.Settings;
        Assert.Equal(("gun_16", "binocular_4", "1_winter", "retriver", "ATV"),
            (s.weaponItem.GetName(), s.binocularItem.GetName(), s.clothesItem.GetName(), s.dogItem!.GetName(), s.carItem.GetName()));
        // The indexes point into the catalogue lists, so the starter weapon is the second entry
        // and 1_winter the third.
        Assert.Equal((1, 0, 2, 0, 0), (s.weaponIndex, s.binocularIndex, s.clotherIndex, s.dogIndex, s.carIndex));
        Assert.Same(s.cars[0], s.carItem);
        Assert.Equal("Kuwait", s.GetSelectSceneName());
        Assert.Equal((10, 1, 1, 1.5f, 1f), (s.PlayerSphere, s.PlayerSphereK, s.PlayerKoefAfterShot, s.PlayerSphereCar, s.koeffSphere));
    }

    [Fact]
    public void CatalogueListsFollowTheShopOrder()
    {
        using var game = new DataHost().Boot();
        var s = game.Settings;
        // Weapons are compared with WeaponTable, so the list must keep the table's order; the
        // shorter lists are written out here.
        Assert.Equal(WeaponTable.All.Select(w => w.Name), s.GetWeaponList().Select(w => w.GetName()));
        Assert.Equal(["binocular_4", "ThermoVision", "binocular_m", "NightVision"], s.GetBinocularList().Select(b => b.GetName()));
        Assert.Equal(["1_summer", "1_sand", "1_winter", "2_summer", "2_sand", "2_winter", "GunLight", "HeadLight"],
            s.GetClothesList().Select(c => c.GetName()));
        Assert.Equal(["retriver", "pointer", "spaniel"], s.GetDogsList().Select(d => d.GetName()));
        Assert.Equal(["ATV", "Snowmobile"], s.GetCarList().Select(c => c.GetName()));
    }

    [Theory]
    [InlineData(Global.WEAPON_NAME, "laser", "gun_12m_multi")]
    [InlineData(Global.BINOCULAR_NAME, "telescope", "binocular_4")]
    [InlineData(Global.CLOTHES_NAME, "tuxedo", "empty")]
    [InlineData(Global.CAR_NAME, "tank", "ATV")]
    [InlineData(Global.WEAPON_NAME, "snipe_308", "snipe_308")]
    public void UnknownSelectionsFallBack(string key, string stored, string selected)
    {
        // The name has to be stored before the start, because the selection is read while the game
        // boots.
        using var game = new DataHost { BeforeStart = () => PlayerPrefs.SetString(key, stored) }.Boot();
        var s = game.Settings;
        var names = new[] { s.weaponItem.GetName(), s.binocularItem.GetName(), s.clothesItem.GetName(), s.carItem.GetName() };
        // An unknown name is not treated like an empty store: "laser" gives gun_12m_multi, while a
        // fresh game starts with gun_16. Unknown clothing gives "empty", which is not a catalogue
        // entry.
        Assert.Contains(selected, names);
        // Each fallback sets index 0. The snipe_308 case is skipped because a known name keeps its
        // own index.
        if (stored != selected) Assert.Equal(0, key switch
        {
            Global.WEAPON_NAME => s.weaponIndex, Global.BINOCULAR_NAME => s.binocularIndex,
            Global.CLOTHES_NAME => s.clotherIndex, _ => s.carIndex,
        });
    }

    [Fact]
    public void UnknownCarIsANewAtvNotTheListedOne()
    {
        using var game = new DataHost { BeforeStart = () => PlayerPrefs.SetString(Global.CAR_NAME, "tank") }.Boot();
        // The names match but the objects differ, so a change made to cars[0] is not made to this
        // selected item. On an empty store the selection is the listed object itself.
        Assert.NotSame(game.Settings.cars[0], game.Settings.carItem);
    }

    [Fact]
    public void UnknownDogIsNoDog()
    {
        using var game = new DataHost { BeforeStart = () => PlayerPrefs.SetString(Global.DOG_NAME, "cat") }.Boot();
        Assert.Null(game.Settings.CharacterDog());
        // The index is 0 with no dog at all, the same as for the retriver, so callers have to test
        // the dog for null.
        Assert.Equal(0, game.Settings.GetDogIndex());
    }

    [Fact]
    public void SelectingStoresTheNameAndRebuilds()
    {
        using var game = new DataHost().Boot();
        var s = game.Settings;
        s.SetCharacterDog(s.dogs[2]);
        s.SetCharacterWeaponByName("akm");
        Assert.Equal(("spaniel", 2, "akm", 6), (s.dogItem!.GetName(), s.dogIndex, s.weaponItem.GetName(), s.weaponIndex));
        // Selecting works without buying first. It stores the name, and for a weapon also sets its
        // equip mark to 1.
        Assert.Equal(("spaniel", "akm", 1), (PlayerPrefs.GetString(Global.DOG_NAME), PlayerPrefs.GetString(Global.WEAPON_NAME), PlayerPrefs.GetInt("equip_akm")));
    }

    /// <summary>Ground, bought clothing (catalogue names), expected clothing.</summary>
    public static TheoryData<string, string[], string> ClothingCases => new()
    {
        { "Russia", ["1_winter", "2_winter", "1_summer"], "2_winter" },
        { "France", ["1_summer"], "1_summer" },
        { "Spain", ["1_summer", "1_winter"], "empty" },
        { "Night Canada", ["GunLight", "HeadLight"], "HeadLight" },
        { "Night Brazil", [], "empty" },
        { "Africa", ["2_sand", "1_sand"], "2_sand" },
    };

    /// <summary>
    /// The ground decides the clothing type, and the last bought entry of that type in catalogue
    /// order wins: in Russia 2_winter beats 1_winter, and the summer suit is passed over. If
    /// nothing of the type is bought, the result is "empty" instead of the previous clothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClothingCases))]
    public void GroundPicksTheLastBoughtClothingOfItsType(string ground, string[] bought, string expected)
    {
        using var game = new DataHost().Boot();
        var s = game.Settings;
        // The loop runs over the catalogue, so the order of names in the test data has no effect
        // on the order of buying.
        foreach (var c in s.clothes.Where(c => bought.Contains(c.GetName()))) c.SetBuy(true);
        s.SetSelectScenName(ground);
        // The choice is stored as well as held, even when it is "empty".
        Assert.Equal((expected, expected), (s.clothesItem.GetName(), PlayerPrefs.GetString(Global.CLOTHES_NAME)));
        Assert.Equal(ground, PlayerPrefs.GetString(SettingsControllerScript.SELECT_SCENE_NAME));
    }

    [Fact]
    public void DefaultClothingStandsUntilAGroundIsChosen()
    {
        using var game = new DataHost().Boot();
        Assert.Equal("1_winter", game.Settings.CharacterClothes().GetName());
        // The starter clothing is worn without being owned, so being selected does not prove that
        // an item was bought.
        Assert.False(game.Settings.CharacterClothes().isBuy());
    }

    /// <summary>
    /// Alaska needs the Snowmobile and France the ATV. When no bought vehicle fits, carItem is
    /// still the ATV, so isActivateCar is what tells whether one is in use. Night Brazil takes none
    /// even with both bought.
    /// </summary>
    [Theory]
    [InlineData("USA Alaska", true, false, "ATV", false)]
    [InlineData("USA Alaska", true, true, "Snowmobile", true)]
    [InlineData("France", true, true, "ATV", true)]
    [InlineData("Night Brazil", true, true, "ATV", false)]
    [InlineData("Kuwait", true, false, "ATV", false)]
    public void GroundPicksABoughtSwitchedOnVehicleOfItsType(string ground, bool atv, bool snowmobile, string selected, bool active)
    {
        using var game = new DataHost().Boot();
        var s = game.Settings;
        if (atv) s.cars[0].SetBuy(true);
        if (snowmobile) s.cars[1].SetBuy(true);
        s.SetSelectScenName(ground);
        Assert.Equal((selected, active), (s.carItem.GetName(), s.isActivateCar));
    }

    [Fact]
    public void SwitchedOffVehicleIsNotTaken()
    {
        using var game = new DataHost().Boot();
        var s = game.Settings;
        s.cars[0].SetBuy(true);
        // Buying alone leaves a vehicle switched on, so it has to be switched off explicitly for
        // this case.
        s.cars[0].SetActivate(false);
        s.SetSelectScenName("France");
        Assert.False(s.isActivateCar);
    }

    [Fact]
    public void GroundMissingFromTheTablesChangesNothingAndTakesNoVehicle()
    {
        using var game = new DataHost().Boot();
        var s = game.Settings;
        s.cars[0].SetBuy(true);
        // France first makes the ATV active and the clothing "empty", so there is a state that the
        // unknown ground can be seen to keep or drop.
        s.SetSelectScenName("France");
        s.clothes[0].SetBuy(true);
        s.SetSelectScenName("Atlantis");
        // 1_summer is owned by now, but the unknown ground has no clothing type to match it, so
        // "empty" stays. The vehicle item stays too, but it is no longer active.
        Assert.Equal(("ATV", "empty"), (s.carItem.GetName(), s.clothesItem.GetName()));
        Assert.False(s.isCarOnScene());
        Assert.False(s.isActivateCar);
    }

    [Fact]
    public void LightsCountOnceBoughtNotEquipped()
    {
        using var game = new DataHost().Boot();
        var s = game.Settings;
        Assert.False(s.IsHeadLightEquip() || s.IsGunLightEquip());
        s.clothes.Single(c => c.GetName() == "HeadLight").SetBuy(true);
        // Ownership is enough: the light is neither selected nor worn here.
        Assert.True(s.IsHeadLightEquip());
        Assert.False(s.IsGunLightEquip());
    }

    [Fact]
    public void SecondControllerDestroysItselfAndWritesNothing()
    {
        using var game = new DataHost().Boot();
        var first = game.Settings;
        game.Host.Step();
        // This is set after the live controller has started. A duplicate that stored the lodge as
        // target, on starting or on being destroyed, would overwrite it.
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, "France");
        var copy = new GameObject("copy").AddComponent<SettingsControllerScript>();
        game.Host.Step();
        Assert.False(copy.IsAlive);
        Assert.Same(first, SettingsControllerScript.instance);
        Assert.Equal("France", PlayerPrefs.GetString(Global.SCENE_TARGET_NAME));
    }

    [Fact]
    public void LiveControllerStoresTheLodgeAsTargetWhenTheGameEnds()
    {
        using var game = new DataHost().Boot();
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, "France");
        game.Host.Quit();
        // The value is read from the store after the quit, so the write must happen while the game
        // is shutting down.
        Assert.Equal("Menu", game.Store.GetString(Global.SCENE_TARGET_NAME));
    }

    [Fact]
    public void ControllerSurvivesSceneLoads()
    {
        using var game = new DataHost().Boot();
        var s = game.Settings;
        game.Host.LoadScene("France");
        game.Host.LoadScene("Menu");
        Assert.True(s.IsAlive);
        // The instance must be the same object after two loads, or selections held in memory would
        // be lost between scenes.
        Assert.Same(s, SettingsControllerScript.instance);
    }

    /// <summary>
    /// A pause in the lodge leaves the target alone. Anywhere else it is set to "Menu", so a game
    /// that is closed while paused on a ground has the lodge as its stored target.
    /// </summary>
    [Theory]
    [InlineData("Menu", "France")]
    [InlineData("France", "Menu")]
    public void PauseOutsideTheLodgeTargetsTheLodge(string scene, string expectedTarget)
    {
        using var game = new DataHost().Boot();
        game.Host.LoadScene(scene);
        // Written after the scene load, so the value checked below can be changed by nothing but
        // the pause.
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, "France");
        game.Host.Loop.Pause(true);
        Assert.Equal(expectedTarget, PlayerPrefs.GetString(Global.SCENE_TARGET_NAME));
    }
}
