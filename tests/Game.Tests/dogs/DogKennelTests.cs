using System.Globalization;
using Veldaro.Data;
using Veldaro.Dogs;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Lodge.Shop;
using Veldaro.Lodge;

namespace Veldaro.Game.Tests.Dogs;

[Collection(DataCollection.Name)]
public class DogKennelTests
{
    private static readonly DateTime Now = new(2027, 3, 1, 8, 0, 0, DateTimeKind.Utc);
    private static long NowSeconds => (long)(Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// A bought retriever with the stored health, food and last time (<paramref name="away"/> seconds before now, or
    /// the text itself when it is not a number, or nothing when empty) meets the kennel. Rows: the worked cases, a
    /// short absence, an unreadable time, a time ahead of the clock by more than 32 bits hold, and more absence than
    /// the food covers while there is plenty of it.
    /// </summary>
    [Theory]
    [InlineData(200, 600, "1000", 300, 500, true)]
    [InlineData(200, 10, "100000", 177, 0, true)]
    [InlineData(300, 600, "36000", 300, 588, true)]
    [InlineData(290, 600, "9", 290, 600, false)]
    [InlineData(200, 600, "", 200, 600, false)]
    [InlineData(200, 600, "yesterday", 200, 600, false)]
    [InlineData(200, 600, "-4000000000", 200, 600, false)]
    [InlineData(300, 1500, "6000000", 0, 0, true)]
    public void TheKennelTurnsFoodIntoHealthForTheTimeAway(int hp, int food, string away, int hpAfter, int foodAfter, bool timeMoves)
    {
        using var host = new DataHost(utcStart: Now);
        host.Store.SetInt("buy_retriver", 1);
        host.Store.SetInt("count_hp_retriver", hp);
        host.Store.SetInt("count_food_retriver", food);
        string? stored = away.Length == 0 ? null
            : long.TryParse(away, out long s) ? (NowSeconds - s).ToString(CultureInfo.InvariantCulture) : away;
        if (stored != null) host.Store.SetString("dog_time_retriver", stored);
        host.Boot();

        new GameObject("DogAnagar").AddComponent<DogAnagarScript>();

        var dog = host.Settings.dogs.Single(d => d.GetName() == Retriver.name);
        Assert.Equal((hpAfter, foodAfter), (dog.GetHP(), dog.GetCountFood()));
        Assert.Equal((hpAfter, foodAfter), (new Retriver().GetHP(), new Retriver().GetCountFood()));
        Assert.Equal(timeMoves ? NowSeconds.ToString(CultureInfo.InvariantCulture) : stored, host.Store.HasKey("dog_time_retriver") ? host.Store.GetString("dog_time_retriver") : null);
    }

    [Fact]
    public void TheLodgeOpensWithTheDogBroughtUpToDateAndTheShopShowsIt()
    {
        using var shop = new ShopHost(9, s =>
        {
            s.SetInt("buy_retriver", 1);
            s.SetInt("count_hp_retriver", 200);
            s.SetString("dog_time_retriver", (Time.UnixSeconds - 1000).ToString(CultureInfo.InvariantCulture));
        });
        var page = shop.Page<DogItemAdapter>(t => t.OnDogClick(), "Dog");
        while (page.Current!.GetName() != Retriver.name) page.OnNextClick();
        Assert.Equal(1f, page.healthBar!.Value, 3);
        Assert.Equal("500", page.countFood!.Content);
    }
}
