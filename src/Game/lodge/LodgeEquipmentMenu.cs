/*
 * Builds the equipment area of the pre-hunt menu: a strip of six tabs and the six pages they
 * switch between. Build puts one ItemListScript on the strip, binds each tab's click to one of its
 * methods, and then stores the page objects in its fields. The weapons, binoculars, clothes, dog
 * and car pages pair an adapter component with an item panel and an upgrade panel, and their buy
 * and arrow buttons call that adapter. The shop page has no adapter, just text. The menu is
 * returned switched off, so a caller has to activate it.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Lodge;

/// <summary>
/// The pre-hunt menu's equipment panel: child 0 the six tabs (<see cref="ItemListScript"/>), then the pages for
/// weapons, binoculars, clothing and lights, dogs, vehicles and the shop's notes.
/// </summary>
public static class LodgeEquipmentMenu
{
    /// <summary>
    /// The order must match the clicks array in Build, which is read with the same index. The count
    /// must stay at six unless that array and the divisor 6f in the tab anchors change too: a
    /// seventh entry would index past the end of clicks.
    /// </summary>
    private static readonly (string Key, string Fallback)[] Tabs =
    [
        ("shop_weapons", "Weapons"), ("shop_binoculars", "Optics"), ("shop_clothes", "Clothing"),
        ("shop_shop", "Shop"), ("shop_dogs", "Dogs"), ("shop_cars", "Vehicles"),
    ];

    public static RectTransform Build(Transform parent, Vector2 min, Vector2 max)
    {
        var menu = LodgeCard.Area("Equipment", parent, min, max);
        var tabs = LodgeCard.Area("Tabs", menu, new Vector2(0f, 0.88f), new Vector2(1f, 1f));
        var list = tabs.GameObject.AddComponent<ItemListScript>();
        // Follows the order of Tabs, not the order in which the pages are built below: the shop is
        // the fourth tab but the last page.
        Action[] clicks = [list.OnWeaponsClick, list.OnBinoclarsClick, list.OnEquipmentClick, list.OnShopClick, list.OnDogClick, list.OnCarClick];
        for (int i = 0; i < Tabs.Length; i++)
        {
            // Each tab takes a sixth of the strip, less 0.004 at both ends as a gap. Tab 1 runs
            // from 0.1667 + 0.004 = 0.1707 to 0.3333 - 0.004 = 0.3293.
            var tab = LodgeCard.Area("Tab" + i, tabs, new Vector2(i / 6f + 0.004f, 0f), new Vector2((i + 1) / 6f - 0.004f, 1f));
            Ui.Image(tab, ItemListScript.NotSelected);
            LodgeCard.Fit(Ui.Stretch("Label", tab, 3f), LodgeTexts.Get(Tabs[i].Key, Tabs[i].Fallback), 20, LodgeShopPages.Dark, FontStyle.Bold);
            tab.GameObject.AddComponent<Button>().OnClick.AddListener(clicks[i]);
        }
        list.weapons = Simple<WeaponItemAdapter>("Weapons", menu, "shop_weapons", "Weapons", a => a.BuyWeapon).GameObject;
        list.binoculars = Simple<BinocularItemAdapter>("Binoculars", menu, "shop_binoculars", "Optics", a => a.BuyBinocular).GameObject;
        list.equipments = Simple<EquipmentItemAdapter>("Clothes", menu, "shop_clothes", "Clothing", a => a.BuyClothes).GameObject;
        list.dog = Dog(menu).GameObject;
        list.car = Car(menu).GameObject;
        list.shop = Shop(menu).GameObject;
        // The weapons page is left out of this list, so it is the one that shows when the menu is
        // first activated.
        foreach (var page in new[] { list.binoculars, list.equipments, list.dog, list.car, list.shop }) page.SetActive(false);
        menu.GameObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// The adapter does not exist until this method adds it, so the caller passes a selector that
    /// picks the purchase method from the finished instance, rather than the method itself.
    /// </summary>
    private static T Simple<T>(string name, Transform menu, string key, string fallback, Func<T, Action> buy) where T : ItemPage, new()
    {
        var (page, item, upgrade) = LodgeShopPages.Page(name, menu);
        var adapter = page.GameObject.AddComponent<T>();
        adapter.itemPanel = item.GameObject;
        adapter.upgradePanel = upgrade.GameObject;
        LodgeShopPages.Line("Kind", upgrade, new Vector2(0.05f, 0.8f), new Vector2(0.95f, 0.96f), LodgeTexts.Get(key, fallback), 28);
        LodgeShopPages.Line("Money", upgrade, new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.78f), "", 22)
            .GameObject.AddComponent<ShopMoneyText>();
        LodgeShopPages.Line("Note", upgrade, new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.6f), LodgeTexts.Get("shop_note", "Owned items are equipped as you browse"), 18);
        LodgeShopPages.Buy(upgrade, new Vector2(0.05f, 0.06f), new Vector2(0.95f, 0.3f), buy(adapter));
        LodgeShopPages.Arrows(page, adapter.OnPrevClick, adapter.OnNextClick);
        return adapter;
    }

    /// <summary>
    /// Kept apart from Simple because a switch takes the band where Simple puts its note.
    /// </summary>
    private static CarItemAdapter Car(Transform menu)
    {
        var (page, item, upgrade) = LodgeShopPages.Page("Car", menu);
        var car = page.GameObject.AddComponent<CarItemAdapter>();
        car.itemPanel = item.GameObject;
        car.upgradePanel = upgrade.GameObject;
        LodgeShopPages.Buy(upgrade, new Vector2(0.05f, 0.06f), new Vector2(0.95f, 0.3f), car.BuyCar);
        var toggle = Ui.Toggle("Switch", upgrade, false);
        var rt = (RectTransform)toggle.Transform;
        rt.AnchorMin = new Vector2(0.05f, 0.4f);
        rt.AnchorMax = new Vector2(0.95f, 0.56f);
        // With the anchors spread over a band, SizeDelta is added to the band's size, so zero
        // makes the switch fill it exactly.
        rt.SizeDelta = Vector2.Zero;
        LodgeShopPages.Line("Label", rt, new Vector2(0f, 0f), new Vector2(0.7f, 1f), LodgeTexts.Get("shop_car_on", "Take into the hunt"), 22);
        // Added after the switch is created with its starting value, so building the page cannot
        // call toggleActivate.
        toggle.OnValueChanged.AddListener(car.toggleActivate);
        LodgeShopPages.Line("Kind", upgrade, new Vector2(0.05f, 0.8f), new Vector2(0.95f, 0.96f), LodgeTexts.Get("shop_cars", "Vehicles"), 28);
        LodgeShopPages.Line("Money", upgrade, new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.78f), "", 22).GameObject.AddComponent<ShopMoneyText>();
        LodgeShopPages.Arrows(page, car.OnPrevClick, car.OnNextClick);
        return car;
    }

    private static DogItemAdapter Dog(Transform menu)
    {
        var (page, item, upgrade) = LodgeShopPages.Page("Dog", menu);
        var dog = page.GameObject.AddComponent<DogItemAdapter>();
        dog.itemPanel = item.GameObject;
        dog.upgradePanel = upgrade.GameObject;
        // Reads the first dog while the menu is being built, so DogTable.All must hold at least
        // one row.
        LodgeShopPages.Food(upgrade, dog, DogTable.All[0].FoodPackage);
        LodgeShopPages.Buy(upgrade, new Vector2(0.05f, 0.06f), new Vector2(0.95f, 0.3f), dog.BuyDog);
        // Sits lower than on the other adapter pages, starting 0.01 above the buy button's top
        // edge at 0.3.
        LodgeShopPages.Line("Money", upgrade, new Vector2(0.05f, 0.31f), new Vector2(0.95f, 0.41f), "", 20).GameObject.AddComponent<ShopMoneyText>();
        LodgeShopPages.DogExtras(item, dog);
        LodgeShopPages.Arrows(page, dog.OnPrevClick, dog.OnNextClick);
        return dog;
    }

    private static RectTransform Shop(Transform menu)
    {
        // Ends at 0.86, which leaves a gap of 0.02 below the tabs.
        var page = LodgeCard.Area("Shop", menu, new Vector2(0f, 0f), new Vector2(1f, 0.86f));
        Ui.Image(page, LodgeShopPages.Panel);
        LodgeShopPages.Line("Money", page, new Vector2(0.1f, 0.6f), new Vector2(0.9f, 0.8f), "", 34).GameObject.AddComponent<ShopMoneyText>();
        LodgeShopPages.Line("Note", page, new Vector2(0.1f, 0.2f), new Vector2(0.9f, 0.55f),
            LodgeTexts.Get("shop_coins_note", "Coins come from the hunt: every animal taken pays, fines cost"), 26);
        return page;
    }
}
