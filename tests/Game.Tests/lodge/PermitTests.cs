/*
 * Checks how long a ground's permit runs, when it is sold and what the map point shows for it. The
 * purchase time is kept in the store as text in seconds under Permit.Key, and each test writes it
 * relative to lodge.Now before opening the map. Starting the point then either uses the running
 * permit, buys a new one, or opens the low money notice.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;

namespace Veldaro.Game.Tests.Lodge;

[Collection(DataCollection.Name)]
public class PermitTests
{
    public enum Want { Loads, LowMoney }

    /// <summary>age: seconds since the stored purchase (null = no key, "bad" text via <paramref name="stored"/>).</summary>
    [Theory]
    [InlineData(604799L, null, 0, Want.Loads, 0)]       // still valid: free, nothing paid
    [InlineData(604800L, null, 250, Want.Loads, 0)]     // expired: exact money buys, leaves 0
    [InlineData(-3600L, null, 0, Want.Loads, 0)]        // a purchase "in the future" counts as valid
    [InlineData(null, null, 249, Want.LowMoney, 249)]   // absent key = "0": expired, too little money
    [InlineData(null, "soon", 1000, Want.Loads, 750)]   // unreadable time counts as "0": bought at full price
    [InlineData(604800L, null, 249, Want.LowMoney, 249)]
    public void ThePermitRunsSevenDaysAndIsSoldOnlyForEnoughMoney(long? age, string? stored, int money, Want want, int left)
    {
        using var lodge = new LodgeHost(level: 2);
        var store = lodge.Host.World.Store;
        string key = Permit.Key("Germany");
        // The age is taken from the host's clock, so the key can be written only after the lodge
        // exists, and before the map is opened.
        if (age is long a) store.SetString(key, (lodge.Now - a).ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (stored != null) store.SetString(key, stored);
        // Null stands for an absent key, so a refused sale can be shown to have neither changed
        // the stored time nor created one.
        string? before = store.HasKey(key) ? store.GetString(key, "") : null;
        lodge.SetMoney(money);
        var point = lodge.OpenMap("Germany");
        point.StartScene();
        var info = lodge.Zone<OpenInfo>();
        Assert.Equal(left, lodge.Money.GetScore());
        if (want == Want.LowMoney)
        {
            Assert.True(info.modeLowMoney && info.canvas!.ActiveSelf);
            Assert.False(World.Current.Scenes.IsLoadPending);
            Assert.Equal(before, store.HasKey(key) ? store.GetString(key, "") : null);
            Assert.Equal("Menu", store.GetString(Global.SCENE_TARGET_NAME, ""));
            return;
        }
        Assert.Equal(Veldaro.Hunt.LoadingScenes.SceneName, World.Current.Scenes.PendingLoad);
        Assert.Equal("Germany", store.GetString(Global.SCENE_TARGET_NAME, ""));
        Assert.True(Permit.IsValid("Germany", lodge.Now));
        // Only a paid start has to stamp the current time; the rows that pay nothing run on the
        // old permit.
        if (money - left > 0) Assert.Equal(lodge.Now.ToString(System.Globalization.CultureInfo.InvariantCulture), store.GetString(key, ""));
    }

    /// <summary>
    /// Seven days are 7 * 86400 = 604800 seconds. The end is exclusive: at 604799 the permit has
    /// one second left, at 604800 it has expired.
    /// </summary>
    [Theory]
    [InlineData(604799L, "Valid until")]
    [InlineData(604800L, "Price 250")]
    public void ThePointShowsTheEndOfARunningPermitOrThePrice(long age, string starts)
    {
        using var lodge = new LodgeHost(level: 2, s => s.SetString(Permit.Key("Germany"), "0"));
        lodge.Host.World.Store.SetString(Permit.Key("Germany"), (lodge.Now - age).ToString(System.Globalization.CultureInfo.InvariantCulture));
        var point = lodge.OpenMap("Germany");
        Assert.StartsWith(starts, point.cost!.Content);
    }

    /// <summary>
    /// Plain long arithmetic fails at both ends: now minus long.MinValue + 1 wraps to a negative
    /// age, which would look like a purchase in the future, and long.MaxValue plus seven days wraps
    /// into the past. An end date too far off is shown in the year 9999, the last one a .NET date
    /// can hold.
    /// </summary>
    [Theory]
    [InlineData(long.MinValue + 1, false, "Price 250")]
    [InlineData(-9_200_000_000_000_000_000L, false, "Price 250")]
    [InlineData(9_200_000_000_000_000_000L, true, "Valid until")]
    [InlineData(long.MaxValue, true, "Valid until")]
    public void StoredExtremesAreExpiredInThePastAndValidInTheFuture(long boughtAt, bool valid, string starts)
    {
        using var lodge = new LodgeHost(level: 2, s => s.SetString(Permit.Key("Germany"), boughtAt.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(valid, Permit.IsValid("Germany", lodge.Now));
        var line = lodge.OpenMap("Germany").cost!.Content;
        Assert.StartsWith(starts, line);
        if (valid) Assert.Contains("9999", line);
    }

    [Fact]
    public void TheLowMoneyNoticeClosesWithoutShowingThePadsAndTheInterface()
    {
        using var lodge = new LodgeHost(level: 2);
        lodge.SetMoney(0);
        lodge.OpenMap("Germany").StartScene();
        var info = lodge.Zone<OpenInfo>();
        info.onClose();
        Assert.False(info.canvas!.ActiveSelf);
        // The map lies under the notice, so closing the notice must not bring back the pads and
        // the interface as leaving a zone would.
        Assert.False(info.joystic!.ActiveSelf || info.interfa!.ActiveSelf);
        Assert.False(info.modeLowMoney);
    }
}
