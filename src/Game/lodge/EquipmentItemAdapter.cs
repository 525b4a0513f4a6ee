using Veldaro.Data;

namespace Veldaro.Lodge;

/// <summary>
/// The clothing and lights page. After browsing and after a buy that passes the level gate (even with the money short)
/// the ground's clothing is picked again, so the clothing used stays the one the selected ground's type picks.
/// </summary>
public class EquipmentItemAdapter : ItemAdapter<ClothesCharacteristics>
{
    public List<ClothesCharacteristics> equipment => List;

    protected override List<ClothesCharacteristics> Items(SettingsControllerScript s) => s.clothes;
    protected override int StartIndex(SettingsControllerScript s) => s.clotherIndex;
    protected override string PicturePath => ItemPictures.Clothes;
    protected override void Select(SettingsControllerScript s, ClothesCharacteristics item) => s.SetCharacterClothes(item);

    public override void OnNextClick() { base.OnNextClick(); SettingsControllerScript.instance?.SetClothes(); }
    public override void OnPrevClick() { base.OnPrevClick(); SettingsControllerScript.instance?.SetClothes(); }

    public void BuyClothes()
    {
        if (Buy()) SettingsControllerScript.instance?.SetClothes();
    }
}
