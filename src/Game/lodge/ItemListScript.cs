using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>The equipment menu's six tabs (children 0 to 5 are their images): each shows its own page and colours the tabs.</summary>
public class ItemListScript : Behaviour
{
    public static readonly Color Selected = new(54f / 255f, 1f, 33f / 255f, 1f);
    public static readonly Color NotSelected = new(147f / 255f, 1f, 136f / 255f, 1f);
    public static readonly Color ShopSelected = new(1f, 189f / 255f, 0f, 1f);
    public static readonly Color ShopNotSelected = new(1f, 214f / 255f, 0f, 1f);
    public const int ShopTab = 3;

    public GameObject? weapons, binoculars, equipments, shop, dog, car;

    private GameObject?[] Pages => [weapons, binoculars, equipments, shop, dog, car];

    private void Awake() => Open(0);

    public void OnWeaponsClick() => Open(0);
    public void OnBinoclarsClick() => Open(1);
    public void OnEquipmentClick() => Open(2);
    public void OnShopClick() => Open(3);
    public void OnDogClick() => Open(4);
    public void OnCarClick() => Open(5);

    private void Open(int position)
    {
        Colour(position);
        var pages = Pages;
        for (int i = 0; i < pages.Length; i++) pages[i]?.SetActive(i == position);
    }

    /// <summary>Tab p gets the selected colour, every other its kind's not-selected colour; p outside 0 to 5 changes nothing.</summary>
    public void Colour(int position)
    {
        if (position < 0 || position > 5) return;
        for (int i = 0; i <= 5 && i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponent<Image>() is not { } image) continue;
            bool on = i == position;
            image.Color = i == ShopTab ? (on ? ShopSelected : ShopNotSelected) : (on ? Selected : NotSelected);
        }
    }
}
