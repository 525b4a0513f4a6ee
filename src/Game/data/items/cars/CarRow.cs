namespace Veldaro.Data;

/// <summary>One vehicle row. Keys are "buy_", "equip_" and "activate_" followed by the name.</summary>
public sealed record CarRow(string Name, int Cost, int Level, int Type)
{
    public string BuyKey => "buy_" + Name;
    public string EquipKey => "equip_" + Name;
    public string ActivateKey => "activate_" + Name;
}
