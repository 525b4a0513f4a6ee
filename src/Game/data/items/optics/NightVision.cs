namespace Veldaro.Data;

/// <summary>"NightVision": night vision: the binoculars view shows a night picture.</summary>
public sealed class NightVision : BinocularRecord
{
    public const string name = "NightVision";
    public static readonly string BUY_STATE = BinocularTable.Of(name).BuyKey;
    public static readonly string EQUIP_STATE = BinocularTable.Of(name).EquipKey;

    public NightVision() : base(BinocularTable.Of(name)) { }
}
