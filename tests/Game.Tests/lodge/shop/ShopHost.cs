using Veldaro.Engine.Core;
using Veldaro.Data;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Lodge.Shop;

/// <summary>The lodge with the gun zone's pre-hunt menu open; helpers to open a tab and reach its page.</summary>
public sealed class ShopHost : IDisposable
{
    public ShopHost(int level, Action<Engine.Storage.IKeyValueStore>? store = null)
    {
        Lodge = new LodgeHost(level, store);
        Lodge.Zone<OpenGun>().Open();
        Lodge.Host.RunFrames(2);
        Menu = GameObject.Find($"{LodgeGunPanel.CanvasName}/Card")!.GetComponent<BottomMenuScript>()!;
    }

    public LodgeHost Lodge { get; }
    public Transform Card => Menu.Transform;
    public BottomMenuScript Menu { get; }
    public SettingsControllerScript Settings => SettingsControllerScript.instance!;
    public ItemListScript Tabs => Card.Find("Equipment/Tabs")!.GameObject.GetComponent<ItemListScript>()!;

    /// <summary>Opens the equipment menu and the tab, then returns the page's adapter (created as its page first shows).</summary>
    public T Page<T>(Action<ItemListScript> tab, string name) where T : ItemPage
    {
        Menu.onEquipmentClick();
        Lodge.Host.RunFrames(1);
        tab(Tabs);
        Lodge.Host.RunFrames(1);
        return Card.Find("Equipment/" + name)!.GameObject.GetComponent<T>()!;
    }

    public string Caption(ItemPage page, int buttonChild)
        => page.upgradePanel!.Transform.GetChild(buttonChild).GetChild(0).GameObject.GetComponent<Engine.UI.Text>()!.Content;

    public bool BuyShown(ItemPage page, int buttonChild) => page.upgradePanel!.Transform.GetChild(buttonChild).GameObject.ActiveSelf;

    public void Dispose() => Lodge.Dispose();
}
