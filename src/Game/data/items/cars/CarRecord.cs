using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>The pattern of both vehicle records; a vehicle starts switched on (see <see cref="WeaponRecord"/> for storage).</summary>
public abstract class CarRecord : ItemRecord, CarCharacteristics
{
    private readonly CarSpec _spec;

    public bool activate;
    public int type;

    protected CarRecord(CarSpec spec)
        : base(spec.Name, spec.BuyKey, spec.EquipKey, Global.CAR_NAME, spec.Cost, spec.Level, false, false)
    {
        _spec = spec;
        type = spec.Type;
        activate = true;
        activate = PlayerPrefs.GetInt(spec.ActivateKey, 1) == 1;
    }

    public bool isActivate() => activate;
    public int getType => type;

    public void SetActivate(bool value)
    {
        activate = value;
        PlayerPrefs.SetInt(_spec.ActivateKey, value ? 1 : 0);
    }
}
