using Veldaro.Data;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>The vehicles page: the buy button is child 0, the switch (child 1 of the upgrade panel) takes the vehicle into the hunt.</summary>
public class CarItemAdapter : ItemAdapter<CarCharacteristics>
{
    public List<CarCharacteristics> cars => List;

    protected override List<CarCharacteristics> Items(SettingsControllerScript s) => s.cars;
    protected override int StartIndex(SettingsControllerScript s) => s.carIndex;
    protected override string PicturePath => ItemPictures.Vehicles;
    protected override int BuyButtonChild => 0;
    protected override bool HasNameText => true;
    protected override bool GateOwned => false;
    protected override void Select(SettingsControllerScript s, CarCharacteristics item) => s.SetCharacterCar(item);

    protected override void Show()
    {
        base.Show();
        if (Current is { } car && Child(upgradePanel, 1)?.GetComponent<Toggle>() is { } toggle) toggle.SetIsOnWithoutNotify(car.isActivate());
    }

    public void BuyCar() => Buy();

    public void toggleActivate(bool value) => Current?.SetActivate(value);
}
