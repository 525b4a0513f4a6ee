using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>The pattern of both vehicle records; a vehicle starts switched on (see <see cref="WeaponRecord"/> for storage).</summary>
public abstract class CarRecord : ItemRecord, CarCharacteristics
{
    private readonly CarRow _row;

    public bool activate;
    public int type;

    protected CarRecord(CarRow row)
        : base(row.Name, row.BuyKey, row.EquipKey, Global.CAR_NAME, row.Cost, row.Level, false, false)
    {
        _row = row;
        type = row.Type;
        activate = true;
        activate = PlayerPrefs.GetInt(row.ActivateKey, 1) == 1;
    }

    public bool isActivate() => activate;
    public int getType => type;

    public void SetActivate(bool value)
    {
        activate = value;
        PlayerPrefs.SetInt(_row.ActivateKey, value ? 1 : 0);
    }
}
