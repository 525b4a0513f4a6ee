namespace Veldaro.Data;

/// <summary>"ThermoVision": thermal vision: the binoculars view shows a thermal picture.</summary>
public sealed class ThermoVision : BinocularRecord
{
    public const string name = "ThermoVision";
    public static readonly string BUY_STATE = BinocularTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = BinocularTable.Of(name).EquipKey;

    public ThermoVision() : base(BinocularTable.Of(name)) { }
}
