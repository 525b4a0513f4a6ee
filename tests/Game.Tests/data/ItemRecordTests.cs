/*
 * Checks the bought and equipped flags of every listed item against one table of rows, then the
 * constants of clothing, optics and vehicles in separate tests. The shared theories take an item's
 * name, find its row, create the record by reflection and compare it with PlayerPrefs. A record
 * reads its flags when it is created, so the host must be open first, and stored values must be
 * set before the record they are meant to affect.
 */
using Veldaro.Data;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;

namespace Veldaro.Game.Tests.Data;

/// <summary>The records of clothing, lights, optics, vehicles and dogs share the bought/equipped storage pattern.</summary>
public class ItemRecordTests
{
    /// <summary>
    /// Bought and Equipped are the flags expected with nothing stored. SelectionKey is the key that
    /// receives the name of the equipped item, shared by the items of one group, and is null for
    /// dogs, which have none.
    /// </summary>
    public sealed record Row(Type Type, string Name, string BuyKey, string EquipKey, string? SelectionKey, bool Bought, bool Equipped);

    /// <summary>
    /// The keys are written out because they cannot be derived from the name: binocular_4 uses
    /// "buy_nin_4" but "equip_bin_4", and StandardClothes has the name "empty". Both binocular_4
    /// and binocular_2 start bought and equipped, while StandardClothes starts bought but not
    /// equipped.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new(typeof(Summer_1), "1_summer", "buy_summer_1", "equip_summer_1", "clothes_name", false, false),
        new(typeof(Sand_1), "1_sand", "buy_sand_1", "equip_sand_1", "clothes_name", false, false),
        new(typeof(Winter_1), "1_winter", "buy_winter_1", "equip_winter_1", "clothes_name", false, false),
        new(typeof(Summer_2), "2_summer", "buy_summer_2", "equip_summer_2", "clothes_name", false, false),
        new(typeof(Sand_2), "2_sand", "buy_sand_2", "equip_sand_2", "clothes_name", false, false),
        new(typeof(Winter_2), "2_winter", "buy_winter_2", "equip_winter_2", "clothes_name", false, false),
        new(typeof(GunLight), "GunLight", "buy_GunLight", "equip_GunLight", "clothes_name", false, false),
        new(typeof(HeadLight), "HeadLight", "buy_HeadLight", "equip_HeadLight", "clothes_name", false, false),
        new(typeof(StandardClothes), "empty", "buy_standart_clothes", "equip_standart_clothes", "clothes_name", true, false),
        new(typeof(Binocular_4), "binocular_4", "buy_nin_4", "equip_bin_4", "binocular_name", true, true),
        new(typeof(ThermoVision), "ThermoVision", "buy_ThermoVision", "equip_ThermoVision", "binocular_name", false, false),
        new(typeof(Binocular_m), "binocular_m", "buy_nin_m", "equip_bin_m", "binocular_name", false, false),
        new(typeof(NightVision), "NightVision", "buy_NightVision", "equip_NightVision", "binocular_name", false, false),
        new(typeof(Binocular_2), "binocular_2", "buy_nin_2", "equip_bin_2", "binocular_name", true, true),
        new(typeof(Binocular_4d), "binocular_4d", "buy_nin_4d", "equip_bin_4d", "binocular_name", false, false),
        new(typeof(Binocular_8), "binocular_8", "buy_nin_8", "equip_bin_8", "binocular_name", false, false),
        new(typeof(Binocular_8d), "binocular_8d", "buy_nin_8d", "equip_bin_8d", "binocular_name", false, false),
        new(typeof(ATV), "ATV", "buy_ATV", "equip_ATV", "car_name", false, false),
        new(typeof(Snowmobile), "Snowmobile", "buy_Snowmobile", "equip_Snowmobile", "car_name", false, false),
        new(typeof(Retriver), "retriver", "buy_retriver", "equip_retriver", null, false, false),
        new(typeof(Pointer), "pointer", "buy_pointer", "equip_pointer", null, false, false),
        new(typeof(Spaniel), "spaniel", "buy_spaniel", "equip_spaniel", null, false, false),
    ];

    /// <summary>
    /// Theories receive the name rather than the row, so each case is shown by its item. Names must
    /// be unique, or Single throws in the lookup below.
    /// </summary>
    public static TheoryData<string> Items => new(Rows.Select(r => r.Name));

    private static Row Of(string name) => Rows.Single(r => r.Name == name);
    /// <summary>
    /// Creation by reflection needs a public constructor without parameters on each record type.
    /// </summary>
    private static Characteristics Make(Row row) => (Characteristics)Activator.CreateInstance(row.Type)!;
    /// <summary>
    /// The method is looked up by name on the runtime type, so each record must expose it publicly.
    /// A renamed method makes the lookup return null and the test throw.
    /// </summary>
    private static bool Is(Characteristics item, string method) => (bool)item.GetType().GetMethod(method)!.Invoke(item, null)!;
    private static void Set(Characteristics item, string method, bool value) => item.GetType().GetMethod(method)!.Invoke(item, [value]);

    [Theory]
    [MemberData(nameof(Items))]
    public void FirstStartReadsTheDefaults(string name)
    {
        var row = Of(name);
        using var host = new HeadlessHost();
        var item = Make(row);
        Assert.Equal((name, row.Bought, row.Equipped), (item.GetName(), Is(item, "isBuy"), Is(item, "isEquip")));
        // The static name and key fields are compared as well, since code can use them without
        // creating a record.
        Assert.Equal(name, row.Type.GetField("name")!.GetValue(null));
        Assert.Equal(row.BuyKey, row.Type.GetField("BUY_STATE")!.GetValue(null));
        Assert.Equal(row.EquipKey, row.Type.GetField("EQUIP_STATE")!.GetValue(null));
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void SettersWriteTheirKeysAndOnlyLaterRecordsSeeThem(string name)
    {
        var row = Of(name);
        using var host = new HeadlessHost();
        var item = Make(row);
        // Created before the writes, this record shows that the flags are read once, at creation.
        var earlier = Make(row);
        Set(item, "SetBuy", true);
        Set(item, "SetEquip", true);
        Assert.Equal((1, 1), (PlayerPrefs.GetInt(row.BuyKey), PlayerPrefs.GetInt(row.EquipKey)));
        // Equipping also stores the item's name as its group's selection. A dog must leave
        // DOG_NAME unwritten.
        if (row.SelectionKey != null) Assert.Equal(name, PlayerPrefs.GetString(row.SelectionKey));
        else Assert.False(PlayerPrefs.HasKey(Global.DOG_NAME));
        Assert.True(Is(Make(row), "isBuy") && Is(Make(row), "isEquip"));
        // The earlier record still reports its first-start flag although the store now holds 1.
        Assert.Equal(row.Bought, Is(earlier, "isBuy"));

        // Taking an item off clears its own flag but leaves its name in the selection key, so that
        // key alone does not prove that the item is equipped.
        Set(item, "SetEquip", false);
        Assert.Equal(0, PlayerPrefs.GetInt(row.EquipKey, -5));
        if (row.SelectionKey != null) Assert.Equal(name, PlayerPrefs.GetString(row.SelectionKey));
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void StoredFlagsTwoAndMinusOneReadAsFalse(string name)
    {
        var row = Of(name);
        // Only a stored 1 means true. For items that start bought, this also shows that a stored
        // value overrides the default instead of falling back to it.
        foreach (int stored in new[] { 2, -1 })
        {
            // A new host for each value keeps the two rounds apart.
            using var host = new HeadlessHost();
            PlayerPrefs.SetInt(row.BuyKey, stored);
            PlayerPrefs.SetInt(row.EquipKey, stored);
            var item = Make(row);
            Assert.False(Is(item, "isBuy") || Is(item, "isEquip"));
        }
    }

    [Fact]
    public void ClothingConstants()
    {
        using var host = new HeadlessHost();
        // In the last column winter is 1, summer 2, sand 3, and the lights and standard clothes 0.
        // The second sets have the lower factor, 0.7 against 0.85, and need level 5.
        var expected = new (ClothesCharacteristics Item, int Cost, int Level, float Koeff, int Type)[]
        {
            (new Summer_1(), 1000, 1, 0.85f, 2), (new Sand_1(), 1000, 1, 0.85f, 3), (new Winter_1(), 1500, 1, 0.85f, 1),
            (new Summer_2(), 2000, 5, 0.7f, 2), (new Sand_2(), 2000, 5, 0.7f, 3), (new Winter_2(), 2500, 5, 0.7f, 1),
            (new GunLight(), 1000, 8, 1f, 0), (new HeadLight(), 500, 8, 1f, 0), (new StandardClothes(), 0, 1, 1f, 0),
        };
        foreach (var (item, cost, level, koeff, type) in expected)
            Assert.Equal((cost, level, koeff, type), (item.GetCost(), item.GetLevel(), item.GetCamouflageKoeff(), item.GetTypeClothes()));
    }

    [Fact]
    public void OpticsConstantsAndInMemoryZoomSetters()
    {
        using var host = new HeadlessHost();
        // There is no column for GetZoom16 because it is false for every item here; the assertion
        // below holds that false as a literal. The Range column is compared with GetDalnomer.
        var expected = new (BinocularasCharacteristics Item, bool Z2, bool Z4, bool Z8, bool Range, int Cost, int Level)[]
        {
            (new Binocular_4(), false, true, false, false, 1500, 1), (new ThermoVision(), false, true, false, false, 6000, 1),
            (new Binocular_m(), true, true, true, true, 5500, 5), (new NightVision(), true, false, false, false, 6000, 8),
            (new Binocular_2(), true, false, false, false, 750, 0), (new Binocular_4d(), false, true, false, true, 3000, 1),
            (new Binocular_8(), false, false, true, false, 2000, 5), (new Binocular_8d(), false, false, true, true, 3500, 5),
        };
        foreach (var (item, z2, z4, z8, range, cost, level) in expected)
        {
            Assert.Equal((z2, z4, z8, false, range, cost, level),
                (item.GetZoom2(), item.GetZoom4(), item.GetZoom8(), item.GetZoom16(), item.GetDalnomer(), item.GetCost(), item.GetLevel()));
        }
        // The zoom and Dalnomer setters change only this object, so a new Binocular_m reports true
        // again.
        var m = new Binocular_m();
        m.SetZoom2(false);
        m.SetDalnomer(false);
        Assert.False(m.GetZoom2() || m.GetDalnomer());
        Assert.True(new Binocular_m().GetZoom2() && new Binocular_m().GetDalnomer());
    }

    [Fact]
    public void VehiclesStartSwitchedOnAndStoreTheSwitch()
    {
        using var host = new HeadlessHost();
        // With nothing stored, a vehicle reports that it is switched on, unlike its bought and
        // equipped flags, which start false.
        Assert.Equal((10, 5, 1, true), (new ATV().GetCost(), new ATV().GetLevel(), new ATV().getType, new ATV().isActivate()));
        var snow = new Snowmobile();
        Assert.Equal((15000, 7, 2, true), (snow.GetCost(), snow.GetLevel(), snow.getType, snow.isActivate()));
        snow.SetActivate(false);
        // The fallback of -5 proves that 0 was really written.
        Assert.Equal(0, PlayerPrefs.GetInt("activate_Snowmobile", -5));
        Assert.False(new Snowmobile().isActivate());
        // As with the other flags, a stored 2 reads as false.
        PlayerPrefs.SetInt("activate_ATV", 2);
        Assert.False(new ATV().isActivate());
    }
}
