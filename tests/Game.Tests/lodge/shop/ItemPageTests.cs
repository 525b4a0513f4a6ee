/*
 * Runs the same buying and browsing rules over the five item pages of the shop. Each page differs
 * in its types, buy method and button position, so a Kind wraps these differences in delegates and
 * the theories receive only its name. A test opens the page through its tab, steps to a suitable
 * item, sets the money and buys, then compares money, caption, stored purchase and selection key.
 * The clothing page needs exceptions, because its selection key need not name the item just bought
 * or browsed.
 */
using Veldaro.Game.Tests.Data;
using Veldaro.Data;
using Veldaro.Engine.Storage;
using Veldaro.Lodge;

namespace Veldaro.Game.Tests.Lodge.Shop;

[Collection(DataCollection.Name)]
public class ItemPageTests
{
    /// <summary>One page of each kind: its tab, object name, buy-button child, buy call, fresh record lookup, selection key.</summary>
    public sealed record Kind(string Name, Action<ItemListScript> Tab, int ButtonChild, string SelectionKey,
        Func<ShopHost, ItemPage> Open, Func<ItemPage, ItemRecord> Current, Action<ItemPage> Buy, Func<ItemPage, string, bool> StoredBought);

    /// <summary>
    /// Hides the page's types behind the common ItemPage and ItemRecord. The cast goes through
    /// object because a type parameter cannot be cast directly to an unrelated class. StoredBought
    /// builds a fresh list on each call, so it sees what was saved and not the page's own objects.
    /// </summary>
    private static Kind Of<T, TItem>(string name, Action<ItemListScript> tab, int button, string key, Action<T> buy, Func<List<TItem>> fresh)
        where T : ItemAdapter<TItem> where TItem : class, Characteristics
        => new(name, tab, button, key, h => h.Page<T>(tab, name), p => (ItemRecord)(object)((T)p).Current!, p => buy((T)p),
            (p, itemName) => fresh().Any(i => i.GetName() == itemName && ((ItemRecord)(object)i).isBuy()));

    /// <summary>
    /// The key is the name the theories pass in. The number is the child index of the buy button,
    /// which differs between pages: 3 on the first three, 0 for cars and 1 for dogs.
    /// </summary>
    public static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["weapon"] = Of<WeaponItemAdapter, WeaponsCharacteristics>("Weapons", t => t.OnWeaponsClick(), 3, Global.WEAPON_NAME, a => a.BuyWeapon(), Catalogue.CreateWeapons),
        ["binocular"] = Of<BinocularItemAdapter, BinocularasCharacteristics>("Binoculars", t => t.OnBinoclarsClick(), 3, Global.BINOCULAR_NAME, a => a.BuyBinocular(), Catalogue.CreateBinoculars),
        ["clothes"] = Of<EquipmentItemAdapter, ClothesCharacteristics>("Clothes", t => t.OnEquipmentClick(), 3, Global.CLOTHES_NAME, a => a.BuyClothes(), Catalogue.CreateClothes),
        ["car"] = Of<CarItemAdapter, CarCharacteristics>("Car", t => t.OnCarClick(), 0, Global.CAR_NAME, a => a.BuyCar(), Catalogue.CreateCars),
        ["dog"] = Of<DogItemAdapter, DogCharacteristics>("Dog", t => t.OnDogClick(), 1, Global.DOG_NAME, a => a.BuyDog(), Catalogue.CreateDogs),
    };

    public static TheoryData<string> KindNames => new(Kinds.Keys);

    /// <summary>Steps the page to the first item that is not owned and open at the level.</summary>
    private static ItemRecord ToUnowned(Kind kind, ItemPage page, int level)
    {
        // The limit of 30 steps ends the search with an exception when no item fits, since paging
        // past the last item starts over. On success the page is left standing on the returned
        // item, ready for buying.
        for (int i = 0; i < 30; i++)
        {
            var item = kind.Current(page);
            if (!item.isBuy() && item.GetLevel() <= level) return item;
            page.OnNextClick();
        }
        throw new InvalidOperationException("no item to buy on " + kind.Name);
    }

    [Theory]
    [MemberData(nameof(KindNames))]
    public void BuyingWithExactlyTheCostSpendsItStoresTheItemAndSelectsIt(string name)
    {
        var kind = Kinds[name];
        using var shop = new ShopHost(9, s => s.SetString(SettingsControllerScript.SELECT_SCENE_NAME, "Africa"));
        var page = kind.Open(shop);
        var item = ToUnowned(kind, page, 9);
        Assert.StartsWith(LodgeTexts.Get("cost", "cost"), shop.Caption(page, kind.ButtonChild));
        // Money equal to the cost must be enough and leave exactly 0.
        shop.Lodge.SetMoney(item.GetCost());

        kind.Buy(page);

        Assert.Equal(0, shop.Lodge.Money.GetScore());
        Assert.True(kind.StoredBought(page, item.GetName()));
        Assert.True(item.isEquip());
        Assert.Equal(LodgeTexts.Get("used", "used"), shop.Caption(page, kind.ButtonChild));
        // For clothes the stored name is compared with the item held by the settings, which may be
        // another than the one bought.
        if (name == "clothes") Assert.Equal(SettingsControllerScript.instance!.clothesItem.GetName(), PlayerPrefs.GetString(kind.SelectionKey, ""));
        else Assert.Equal(item.GetName(), PlayerPrefs.GetString(kind.SelectionKey, ""));
    }

    [Theory]
    [MemberData(nameof(KindNames))]
    public void TooLittleMoneyBuysNothingAndLeavesTheCaption(string name)
    {
        var kind = Kinds[name];
        using var shop = new ShopHost(9);
        var page = kind.Open(shop);
        var item = ToUnowned(kind, page, 9);
        string caption = shop.Caption(page, kind.ButtonChild);
        string selected = PlayerPrefs.GetString(kind.SelectionKey, "");
        // One unit short of the cost, the closest case that must still be refused.
        shop.Lodge.SetMoney(item.GetCost() - 1);

        kind.Buy(page);

        Assert.Equal(item.GetCost() - 1, shop.Lodge.Money.GetScore());
        Assert.False(kind.StoredBought(page, item.GetName()));
        Assert.Equal(caption, shop.Caption(page, kind.ButtonChild));
        if (name != "clothes") Assert.Equal(selected, PlayerPrefs.GetString(kind.SelectionKey, ""));
    }

    [Theory]
    [MemberData(nameof(KindNames))]
    public void BelowTheItemsLevelTheCaptionNamesTheLevelAndBuyingDoesNothing(string name)
    {
        var kind = Kinds[name];
        using var shop = new ShopHost(1);
        var page = kind.Open(shop);
        ItemRecord? item = null;
        for (int i = 0; i < 30 && item == null; i++)
        {
            var at = kind.Current(page);
            // Looks for the opposite of ToUnowned: an item neither owned nor open at level 1.
            if (!at.isBuy() && at.GetLevel() > 1) item = at;
            else page.OnNextClick();
        }
        Assert.NotNull(item);
        Assert.Equal(LodgeTexts.Get("level", "level") + " " + item.GetLevel(), shop.Caption(page, kind.ButtonChild));
        // Plenty of money, so that only the level can stop the purchase.
        shop.Lodge.SetMoney(1_000_000);

        kind.Buy(page);

        Assert.Equal(1_000_000, shop.Lodge.Money.GetScore());
        Assert.False(kind.StoredBought(page, item.GetName()));
    }

    [Theory]
    [InlineData("weapon", true)]
    [InlineData("car", true)]
    [InlineData("binocular", false)]
    [InlineData("clothes", false)]
    [InlineData("dog", false)]
    public void AnOwnedItemAboveTheLevelIsEquippedByBrowsingOnlyOnWeaponAndVehiclePages(string name, bool equipped)
    {
        var kind = Kinds[name];
        using var shop = new ShopHost(1);
        var page = kind.Open(shop);
        while (kind.Current(page).GetLevel() <= 1) page.OnNextClick();
        var item = kind.Current(page);
        // Makes the item owned although its level is out of reach, a state that buying at level 1
        // would not produce.
        item.SetBuy(true);

        // The item was marked while already on display, so the page has to leave it and return
        // before it reacts.
        page.OnNextClick();
        page.OnPrevClick();

        // The clothing page re-applies the ground's pick among the bought clothes, so only its caption tells.
        if (name != "clothes") Assert.Equal(equipped, PlayerPrefs.GetString(kind.SelectionKey, "") == item.GetName());
        // An owned item that is not equipped still shows its level, for example "level 4" in an
        // English text, and keeps its buy button.
        Assert.Equal(equipped ? LodgeTexts.Get("used", "used") : LodgeTexts.Get("level", "level") + " " + item.GetLevel(), shop.Caption(page, kind.ButtonChild));
        Assert.Equal(!equipped, shop.BuyShown(page, kind.ButtonChild));
    }

    [Fact]
    public void BrowsingOntoAnOwnedItemEquipsItAndHidesTheBuyButton()
    {
        using var shop = new ShopHost(3);
        var kind = Kinds["weapon"];
        var page = (WeaponItemAdapter)kind.Open(shop);
        // From level 1 the page opens at the first weapon; the start weapon is owned.
        Assert.Equal(0, page.index);
        while (!kind.Current(page).isBuy()) page.OnNextClick();
        Assert.False(shop.BuyShown(page, 3));
        // Browsing alone equips the item: both the settings' current weapon and the stored name
        // follow the page without a buy call.
        Assert.Equal(page.Current!.GetName(), shop.Settings.weaponItem.GetName());
        Assert.Equal(page.Current.GetName(), PlayerPrefs.GetString(Global.WEAPON_NAME, ""));
    }

    [Fact]
    public void NextOnTheLastShowsTheFirstAndPrevOnTheFirstTheLast()
    {
        using var shop = new ShopHost(3);
        var page = (BinocularItemAdapter)Kinds["binocular"].Open(shop);
        // The index is set directly, so the test does not depend on the item the page opened with;
        // the next step back must then wrap from 0 to Count - 1.
        page.index = 0;
        page.OnPrevClick();
        Assert.Equal(page.binoculars.Count - 1, page.index);
        page.OnNextClick();
        Assert.Equal(0, page.index);
    }
}
