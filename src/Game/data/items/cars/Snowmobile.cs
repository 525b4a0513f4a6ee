namespace Veldaro.Data;

/// <summary>"Snowmobile": the snowmobile (type 2); its name also names its template "vehicle/Snowmobile".</summary>
public sealed class Snowmobile : CarRecord
{
    public const string name = "Snowmobile";
    public static readonly string BUY_STATE = CarTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = CarTable.Of(name).EquipKey;
    public static readonly string ACTIVATE_STATE = CarTable.Of(name).ActivateKey;

    public Snowmobile() : base(CarTable.Of(name)) { }
}
