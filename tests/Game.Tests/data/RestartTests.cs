/*
 * Plays a little, ends the run, starts a second host over the same store and compares what it
 * reads back. The first test uses Restart on one DataHost and covers equipment, dog, ground,
 * money, level and hunting record. The second goes through a real SQLite file, closing the first
 * host before another opens it. Expected numbers include the 2000 a fresh store starts with.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Storage;

namespace Veldaro.Game.Tests.Data;

/// <summary>A second run of the game (a new host over the same store) finds the player's progress as it was left.</summary>
[Collection(DataCollection.Name)]
public class RestartTests
{
    [Fact]
    public void RestartKeepsEveryValue()
    {
        // Changes come first and the reads after the second Boot go through newly fetched objects,
        // so a value that lived just in memory would be missed there.
        using var game = new DataHost().Boot();
        var s = game.Settings;
        s.weapons.Single(w => w.GetName() == "snipe_308").SetBuy(true);
        s.SetCharacterWeaponByName("snipe_308");
        s.weaponItem.SetEquipBullet("k308");
        s.binoculars[2].SetBuy(true);
        s.SetCharacterBinocularsByName("binocular_m");
        s.clothes[5].SetBuy(true);
        s.cars[1].SetBuy(true);
        s.dogs[1].SetBuy(true);
        s.SetCharacterDog(s.dogs[1]);
        s.dogs[1].MinusHP(40, 1_800_000_000);
        s.dogs[1].SetMaterial(2);
        // Clothing and vehicle are not selected by hand: choosing the ground picks them from what
        // is bought, so the purchases above have to come before this call.
        s.SetSelectScenName("Finland");
        game.Score.AddScoreSpend(1200);
        var bar = new GameObject("level").AddComponent<LevelScript>();
        bar.IncreaceCurrentValue(250); // one level step per gain: level 1
        var results = new ResultHuntingManager();
        results.SaveDataAll("moose");
        results.SaveDataTake("moose");
        // SaveObject writes the counted kills as the stored record, which the new manager further
        // down reads.
        results.SaveObject();
        game.Host.Step();

        game.Restart();
        game.Boot();
        s = game.Settings;
        Assert.Equal(("snipe_308", 5, "k308", true), (s.weaponItem.GetName(), s.weaponIndex, s.weaponItem.GetEquipedBullet(), s.weaponItem.isBuy()));
        Assert.Equal(("binocular_m", 2), (s.binocularItem.GetName(), s.binocularIndex));
        Assert.Equal(("2_winter", "Snowmobile", true), (s.clothesItem.GetName(), s.carItem.GetName(), s.isActivateCar));
        // The pointer reads back 360 after losing 40, and material index 2 comes back under the
        // name pointer3.
        Assert.Equal(("Finland", "pointer", 360, "pointer3"), (s.selectSceneName, s.dogItem!.GetName(), s.dogItem.GetHP(), s.dogItem.GetMaterial()));
        Assert.Equal(1_800_000_000, s.dogItem.GetLastTime());
        // The 2000 received on first start less the 1200 spent.
        Assert.Equal(800, game.Score.GetScore());
        var again = new GameObject("level").AddComponent<LevelScript>();
        Assert.Equal((1, 250), (again.GetLevel(), (int)again.CalculateExpirience()));
        var stored = new ResultHuntingManager();
        // One moose, both shot and taken, is worth 80 coins and 80 experience.
        Assert.Equal((80, 80), (stored.GetCoinGet(), stored.GetExp()));
    }

    [Fact]
    public void ProgressSurvivesAQuitThroughTheStoreOnDisk()
    {
        // A fresh GUID gives each run its own folder, so no earlier store can be picked up.
        string folder = Path.Combine(Path.GetTempPath(), "veldaro-tests", Guid.NewGuid().ToString("N"));
        string file = Path.Combine(folder, "store.db");
        try
        {
            // The braces dispose this host before the second one opens the same file, so the
            // second run depends on what reached the disk.
            using (var game = new DataHost(new SqliteKeyValueStore(file)).Boot())
            {
                game.Settings.weapons[0].SetBuy(true);
                game.Settings.SetCharacterWeapon(game.Settings.weapons[0]);
                game.Score.AddScoreReceived(321);
                game.Host.LoadScene("France");
                game.Host.Quit();
            }
            using (var game = new DataHost(new SqliteKeyValueStore(file)).Boot())
            {
                Assert.Equal(("gun_12m_multi", true), (game.Settings.weaponItem.GetName(), game.Settings.weaponItem.isBuy()));
                // 2000 from the first start plus 321; a second starting gift would make it 4321.
                Assert.Equal(2321, game.Score.GetScore());
                // The first run quit while in France, yet the next one is aimed at the lodge
                // scene.
                Assert.Equal("Menu", PlayerPrefs.GetString(Global.SCENE_TARGET_NAME));
            }
        }
        finally
        {
            // An exception thrown from finally would replace the test's own failure, so a folder
            // that is still in use is left behind.
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }
}
