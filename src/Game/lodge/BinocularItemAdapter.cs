using Veldaro.Data;

namespace Veldaro.Lodge;

/// <summary>The binoculars page; owned binoculars above the level show the level caption and are not equipped.</summary>
public class BinocularItemAdapter : ItemAdapter<BinocularasCharacteristics>
{
    public List<BinocularasCharacteristics> binoculars => List;

    protected override List<BinocularasCharacteristics> Items(SettingsControllerScript s) => s.binoculars;
    protected override int StartIndex(SettingsControllerScript s) => s.binocularIndex;
    protected override string PicturePath => ItemPictures.Binoculars;
    protected override void Select(SettingsControllerScript s, BinocularasCharacteristics item) => s.SetCharacterBinocular(item);

    public void BuyBinocular() => Buy();
}
