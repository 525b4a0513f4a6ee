/*
 * Checks the weapon record classes against one table of expected values and against the preference
 * store they read and write. The theories receive only a weapon's name, look up its row with Of
 * and build the class by reflection with Make. Each test opens its own HeadlessHost before it
 * creates any record, because a record takes its bought, equipped and ammunition state from the
 * store when it is constructed. Saved state is therefore checked by building a second record after
 * the write, not by asking the first one again.
 */
using Veldaro.Data;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;

namespace Veldaro.Game.Tests.Data;

public class WeaponRecordTests
{
    /// <summary>
    /// Suffix is kept apart from Name because the two often differ: gun_16 saves under "buy_win16",
    /// while rifle_45 uses its own name. Changing a suffix changes the keys under which a player's
    /// purchase is found.
    /// </summary>
    public sealed record Row(Type Type, string Name, string Suffix, int Magazine, float Interval, float Reload, int Cost, int Level,
        string Bullet, bool Logs);

    /// <summary>Class, name, key suffix, magazine, shot interval, reload, cost, level, default ammunition, logs its choice.</summary>
    private static readonly Row[] Rows =
    [
        new(typeof(Gun_12m_multi), "gun_12m_multi", "gun", 5, 0.7f, 2f, 6000, 1, "k12mDrobBig", false),
        new(typeof(Gun_16), "gun_16", "win16", 1, 0.1f, 1f, 1500, 0, "k16DrobSmall", false),
        new(typeof(Gun_12_h), "gun_12_h", "win12h", 2, 0.3f, 2.5f, 2000, 1, "k12DrobBig", false),
        new(typeof(Gun_12_v), "gun_12_v", "win12v", 2, 0.3f, 1f, 2500, 1, "k12DrobBig", false),
        new(typeof(Rifle_45), "rifle_45", "rifle_45", 5, 1.9f, 2f, 9000, 4, "k45", true),
        new(typeof(Snipe_308), "snipe_308", "svd2", 5, 0.9f, 3.1f, 6500, 4, "k308", false),
        new(typeof(Akm), "akm", "akm", 10, 0.4f, 3.1f, 7000, 5, "k410DrobBig", false),
        new(typeof(Rifle_223), "rifle_223", "Reinfield2", 5, 2.8f, 4f, 4000, 5, "k223", true),
        new(typeof(Snipe_223), "snipe_223", "M40A32", 5, 3.8f, 4.7f, 5000, 5, "k223", true),
        new(typeof(Gun_8), "gun_8", "gun8", 1, 2f, 4f, 5000, 6, "k8DrobBig", true),
        new(typeof(Gun_12_semi), "gun_12_semi", "gun_12_semi", 5, 1f, 2f, 4000, 6, "k12DrobBig", false),
        new(typeof(Rifle_338), "rifle_338", "rifle_338", 5, 3f, 4.6f, 6500, 7, "k338", true),
        new(typeof(Snipe_338), "snipe_338", "AWP2", 5, 3.2f, 5.1f, 8000, 7, "k338", true),
        new(typeof(BowCrossbow), "bow_crossbow", "bow_crossbow", 1, 2.8f, 7f, 7500, 7, "arrow3", true),
        new(typeof(BowCompound), "bow_compound", "bow_compound", 1, 2.8f, 4f, 5500, 7, "arrow2", true),
        new(typeof(BowRecurve), "bow_recurve", "bow_recurve", 1, 0.8f, 2f, 4000, 7, "arrow2", true),
        new(typeof(BowClassic), "bow_classic", "bow_classic", 1, 0.1f, 0.1f, 1500, 7, "arrow1", true),
        new(typeof(SnipeNight), "snipe_night", "snipe_night", 2, 0.2f, 1.7f, 7700, 8, "k308", false),
    ];

    /// <summary>
    /// Passes plain strings, which xUnit can serialize, so each weapon is listed as its own case
    /// and the row is looked up inside the test.
    /// </summary>
    public static TheoryData<string> Weapons => new(Rows.Select(r => r.Name));

    /// <summary>
    /// Single throws on a missing name and on a duplicate one, so names in Rows must stay unique.
    /// </summary>
    private static Row Of(string name) => Rows.Single(r => r.Name == name);

    /// <summary>
    /// Needs a public parameterless constructor on the class, and the cast fails for a type that is
    /// not a WeaponsCharacteristics.
    /// </summary>
    private static WeaponsCharacteristics Make(Type type) => (WeaponsCharacteristics)Activator.CreateInstance(type)!;

    [Theory]
    [MemberData(nameof(Weapons))]
    public void FirstStartReadsTheDefaults(string name)
    {
        var (type, _, suffix, magazine, interval, reload, cost, level, bullet, _) = Of(name);
        using var host = new HeadlessHost();
        var w = Make(type);
        // With nothing stored, gun_16 is the one weapon in the table expected to be both bought
        // and equipped; the others must start with both flags false.
        bool starter = name == "gun_16";
        Assert.Equal((name, starter, starter, bullet), (w.GetName(), w.isBuy(), w.isEquip(), w.GetEquipedBullet()));
        Assert.Equal((magazine, interval, reload, cost, level), (w.GetCountBullet(), w.GetSpeedShoot(), w.GetTimeReload(), w.GetCost(), w.GetLevel()));
        // GetValue(null) reads a static field, and GetField finds public ones only, so renaming or
        // hiding one of these four fields fails the test at run time, not at compile time.
        Assert.Equal(name, type.GetField("name")!.GetValue(null));
        Assert.Equal("buy_" + suffix, type.GetField("BUY_STATE")!.GetValue(null));
        Assert.Equal("equip_" + suffix, type.GetField("EQUIP_STATE")!.GetValue(null));
        Assert.Equal("bullet_equip_" + suffix, type.GetField("BULLET_STATE")!.GetValue(null));
        Assert.Equal(4, w.getBullets().Length);
        // The default load has to be one of the four the weapon offers, which ties the Bullet
        // column to getBullets.
        Assert.Contains(bullet, w.getBullets());
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void SettersWriteTheSuffixKeysAndANewRecordReadsThem(string name)
    {
        var (type, _, suffix, _, _, _, _, _, _, logs) = Of(name);
        using var host = new HeadlessHost();
        var w = Make(type);
        // Built before the setters run on w, to show that a record already in memory does not
        // follow later writes to the store.
        var before = Make(type);
        w.SetBuy(true);
        w.SetEquip(true);
        w.SetEquipBullet("k12Bullet");
        var store = host.World.Store;
        // Flags are saved as the integer 1 under the suffix keys, but the selected weapon is saved
        // under its full name: for gun_16, "buy_win16" is 1 while WEAPON_NAME holds "gun_16".
        Assert.Equal((1, 1, "k12Bullet", name), (store.GetInt("buy_" + suffix), store.GetInt("equip_" + suffix),
            store.GetString("bullet_equip_" + suffix), store.GetString(Global.WEAPON_NAME)));
        // Comparing with the Logs column also checks the silent weapons, which must leave no such
        // entry.
        Assert.Equal(logs, host.World.Log.Contains("SetEquipBullet k12Bullet"));
        var after = Make(type);
        Assert.Equal((true, true, "k12Bullet"), (after.isBuy(), after.isEquip(), after.GetEquipedBullet()));
        // The older record still gives its first-start answer: true for gun_16, false for the
        // rest.
        Assert.Equal(name == "gun_16", before.isBuy());
    }

    /// <summary>
    /// Only a stored 1 means yes. The 0 row matters for gun_16, whose default is bought: a stored 0
    /// has to win over that default.
    /// </summary>
    [Theory]
    [InlineData(2), InlineData(-1), InlineData(0)]
    public void StoredFlagOtherThanOneReadsAsNotBought(int stored)
    {
        using var host = new HeadlessHost();
        foreach (var row in WeaponTable.All)
        {
            PlayerPrefs.SetInt(row.BuyKey, stored);
            PlayerPrefs.SetInt(row.EquipKey, stored);
        }
        // The records are created after the writes, since they read their flags on construction;
        // the condition is false only when both flags are.
        Assert.All(Catalogue.CreateWeapons(), w => Assert.False(w.isBuy() || w.isEquip(), w.GetName()));
    }

    [Fact]
    public void UnequippingLeavesTheSelectionAndEquippingDoesNotClearAnother()
    {
        using var host = new HeadlessHost();
        var akm = new Akm();
        var gun8 = new Gun_8();
        akm.SetEquip(true);
        gun8.SetEquip(true);
        // Equipping the second weapon leaves the first one's flag set, so the flags alone do not
        // name a single weapon in hand; WEAPON_NAME holds the last one equipped.
        Assert.True(akm.isEquip() && gun8.isEquip());
        Assert.Equal("gun_8", PlayerPrefs.GetString(Global.WEAPON_NAME));
        gun8.SetEquip(false);
        Assert.Equal("gun_8", PlayerPrefs.GetString(Global.WEAPON_NAME));
        // The fallback of -5 tells a stored 0 from a missing key: unequipping writes 0 and does
        // not delete the entry.
        Assert.Equal(0, PlayerPrefs.GetInt("equip_gun8", -5));
    }

    [Fact]
    public void AnyAmmunitionNameIsKept()
    {
        using var host = new HeadlessHost();
        // The name is not checked against getBullets, and the second record proves it went through
        // the store unchanged.
        new Gun_16().SetEquipBullet("no such load");
        Assert.Equal("no such load", new Gun_16().GetEquipedBullet());
    }
}
