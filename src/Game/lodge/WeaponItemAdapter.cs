using Veldaro.Data;

namespace Veldaro.Lodge;

/// <summary>The weapons page. From level 1 on it opens at the first weapon of the list; an owned weapon above the level is still equipped.</summary>
public class WeaponItemAdapter : ItemAdapter<WeaponsCharacteristics>
{
    public List<WeaponsCharacteristics> weapons => List;

    protected override List<WeaponsCharacteristics> Items(SettingsControllerScript s) => s.weapons;
    protected override int StartIndex(SettingsControllerScript s) => ScoreManager.instance?.isShowAds(1) == true ? 0 : s.weaponIndex;
    protected override string PicturePath => ItemPictures.Weapons;
    protected override bool HasNameText => true;
    protected override bool GateOwned => false;
    protected override void Select(SettingsControllerScript s, WeaponsCharacteristics item) => s.SetCharacterWeapon(item);

    public void BuyWeapon() => Buy();
}
