namespace Veldaro.Engine.Storage;

/// <summary>
/// What the player is to be told about the store: whether changes are reaching the disk, and where a save that could
/// not be read was set aside this run (null when none was).
/// </summary>
public readonly record struct StoreStatus(bool Saving, string? SetAsidePath)
{
    /// <summary>Saving, nothing set aside.</summary>
    public static readonly StoreStatus Fine = new(true, null);
}
