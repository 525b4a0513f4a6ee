namespace Veldaro.Data;

/// <summary>"ATV": the all-terrain vehicle (type 1); its name also names its template "vehicle/ATV".</summary>
public sealed class ATV : CarRecord
{
    public const string name = "ATV";
    public static readonly string BUY_STATE = CarTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = CarTable.Of(name).EquipKey;
    public static readonly string ACTIVATE_STATE = CarTable.Of(name).ActivateKey;

    public ATV() : base(CarTable.Of(name)) { }
}
