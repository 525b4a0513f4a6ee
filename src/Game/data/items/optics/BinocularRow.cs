namespace Veldaro.Data;

/// <summary>One optics row: zoom steps, rangefinder, price, level, storage keys and the first-start state.</summary>
public sealed record BinocularRow(string Name, bool Zoom2, bool Zoom4, bool Zoom8, bool Dalnomer, int Cost, int Level,
    string BuyKey, string EquipKey, bool OwnedAtStart = false)
{
    /// <summary>No optics offer 16x.</summary>
    public bool Zoom16 => false;
}
