/*
 * Tests what the shop's vehicle and dog pages do beyond buying: the switch that takes a vehicle
 * along, food, health, coats and the dog's picture on the equipment button. State is put into the
 * store before ShopHost opens, the page is stepped to the wanted item, and results are read both
 * from the page and from newly created records, which shows that they were stored.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;

namespace Veldaro.Game.Tests.Lodge.Shop;

[Collection(DataCollection.Name)]
public class CarAndDogPageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSwitchStoresWhetherTheVehicleGoesIntoTheHunt(bool on)
    {
        using var shop = new ShopHost(9, s => s.SetInt("buy_" + ATV.name, 1));
        var page = shop.Page<CarItemAdapter>(t => t.OnCarClick(), "Car");
        while (page.Current!.GetName() != ATV.name) page.OnNextClick();
        var toggle = page.upgradePanel!.Transform.GetChild(1).GameObject.GetComponent<Toggle>()!;

        // Set to the opposite first, so that the next line is a real change whatever the switch
        // showed before.
        toggle.IsOn = !on;
        toggle.IsOn = on;

        Assert.Equal(on, page.Current.isActivate());
        Assert.Equal(on, new ATV().isActivate());
        // Going to the next item and back makes the page set the switch from the record again.
        page.OnNextClick();
        page.OnPrevClick();
        Assert.Equal(on, toggle.IsOn);
        Assert.Equal(ATV.name, shop.Settings.carItem.GetName());
    }

    /// <summary>
    /// A package costs 200 and adds 200: 600 food with 600 money becomes 800 and 400, and the
    /// button disappears because 800 is no longer below the limit. With 199 money nothing changes.
    /// </summary>
    [Theory]
    [InlineData(600, 600, true, 800)]
    [InlineData(600, 199, false, 600)]
    [InlineData(400, 1000, true, 600)]
    public void FoodPackagesAddTheirCostInUnitsAndTheButtonShowsBelow800(int food, int money, bool buys, int after)
    {
        using var shop = new ShopHost(9, s => s.SetInt("count_food_" + Retriver.name, food));
        var page = shop.Page<DogItemAdapter>(t => t.OnDogClick(), "Dog");
        while (page.Current!.GetName() != Retriver.name) page.OnNextClick();
        shop.Lodge.SetMoney(money);

        page.BuyFood();

        Assert.Equal(after, page.Current.GetCountFood());
        Assert.Equal(buys ? money - 200 : money, shop.Lodge.Money.GetScore());
        Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), page.countFood!.Content);
        Assert.Equal(after < DogItemAdapter.FoodButtonBelow, page.buyFoodButton!.ActiveSelf);
        Assert.Equal(after, new Retriver().GetCountFood());
    }

    [Fact]
    public void TheHealthBarShowsTheShareOfHealthAndACoatIsChosenForAnyDog()
    {
        using var shop = new ShopHost(9, s => s.SetInt("count_hp_" + Pointer.name, 100));
        var page = shop.Page<DogItemAdapter>(t => t.OnDogClick(), "Dog");
        while (page.Current!.GetName() != Pointer.name) page.OnNextClick();

        // 100 of 400 health points give a bar value of 0.25.
        Assert.Equal(100f / 400f, page.healthBar!.Value, 3);
        Assert.Equal(LodgeTexts.Get(Pointer.name, Pointer.name), page.description!.Content);
        page.SetMaterial3();
        Assert.Equal("pointer3", new Pointer().GetMaterial());
        // The dog is still not bought, so choosing a coat does not depend on owning it.
        Assert.False(page.Current.isBuy());
    }

    /// <summary>
    /// One health point already counts as too few, and the button then shows the "empty" picture.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(1, false)]
    public void TheEquipmentButtonShowsTheDogOnlyWithMoreThanOneHealthPoint(int hp, bool shown)
    {
        using var shop = new ShopHost(9, s =>
        {
            s.SetInt("buy_" + Retriver.name, 1);
            s.SetInt("count_hp_" + Retriver.name, hp);
            s.SetString(Global.DOG_NAME, Retriver.name);
        });
        shop.Lodge.Host.RunFrames(2);
        var icon = shop.Card.Find("EquipmentButton")!.GetChild(4).GameObject.GetComponent<Image>()!;
        var expected = Engine.Platform.Resources.Load<Engine.Rendering.Texture>(shown ? ItemPictures.Dogs + "retriver1" : "empty");
        // Without this check a picture that failed to load would match an icon without a sprite,
        // as both would be null.
        Assert.NotNull(expected);
        Assert.Same(expected, icon.Sprite);
    }
}
