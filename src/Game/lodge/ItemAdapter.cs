using Veldaro.Data;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>
/// An item page over one list of the catalogue: browse, show, buy and equip. Showing an owned item equips it and
/// stores it as the selection; buying spends the item's cost when the money suffices. The pages differ in the buy
/// button's child, the name text, the picture folder, whether the level gate also holds owned items, and the
/// selection call.
/// </summary>
public abstract class ItemAdapter<T> : ItemPage where T : class, Characteristics
{
    public int level;

    protected abstract List<T> Items(SettingsControllerScript settings);
    protected abstract int StartIndex(SettingsControllerScript settings);
    protected abstract string PicturePath { get; }
    protected virtual int BuyButtonChild => 3;
    protected virtual bool HasNameText => false;
    /// <summary>True when an owned item above the level is still gated (binoculars, clothing, dogs).</summary>
    protected virtual bool GateOwned => true;
    protected virtual int Level => level;
    protected abstract void Select(SettingsControllerScript settings, T item);

    protected List<T> List { get; private set; } = new();
    public T? Current => List.Count == 0 ? null : List[Wrap(index, List.Count)];
    protected GameObject? BuyButton => Child(upgradePanel, BuyButtonChild);

    protected virtual void Awake()
    {
        level = StoredLevel;
        var settings = SettingsControllerScript.instance;
        if (settings == null) return;
        List = Items(settings);
        index = StartIndex(settings);
        Show();
    }

    public override void OnNextClick() { index = Wrap(index + 1, List.Count); Show(); }
    public override void OnPrevClick() { index = Wrap(index - 1, List.Count); Show(); }

    protected static ItemRecord Record(T item) => (ItemRecord)(object)item;

    protected virtual void Show()
    {
        if (Current is not { } item) return;
        var record = Record(item);
        var button = BuyButton;
        button?.SetActive(true);
        if (button?.GetComponent<Image>() is { } image) image.Color = Offered;
        if (HasNameText) SetText(Child(itemPanel, 0), Localized(item.GetName()));
        SetPicture(Child(itemPanel, 1), PicturePath + item.GetName());
        var caption = Child(button, 0);
        if (Level < record.GetLevel() && (GateOwned || !record.isBuy()))
        {
            SetText(caption, Localized("level") + " " + record.GetLevel());
            if (button?.GetComponent<Image>() is { } low) low.Color = LevelTooLow;
            return;
        }
        if (record.isBuy())
        {
            record.SetEquip(true);
            if (SettingsControllerScript.instance is { } settings) Select(settings, item);
            SetText(caption, Localized("used"));
            button?.SetActive(false);
            return;
        }
        SetText(caption, Localized("cost") + " " + record.GetCost());
    }

    /// <summary>The buy operation; false when the level gate stopped it (nothing at all happened).</summary>
    protected bool Buy()
    {
        if (Current is not { } item) return false;
        var record = Record(item);
        if (Level < record.GetLevel()) return false;
        if (!record.isBuy())
        {
            var money = ScoreManager.instance;
            if (money == null || money.GetScore() < record.GetCost()) return true;
            record.SetBuy(true);
            record.SetEquip(true);
            money.AddScoreSpend(record.GetCost());
        }
        else record.SetEquip(true);
        if (SettingsControllerScript.instance is { } settings) Select(settings, item);
        SetText(Child(BuyButton, 0), Localized("used"));
        return true;
    }
}
