namespace Veldaro.Engine.Storage;

/// <summary>A readable SQLite file that is not our store (another schema, a failed integrity check), or one written by
/// a newer game (<see cref="IsNewer"/>): that one is a save we cannot read, not damage, and is never moved aside.</summary>
internal sealed class StoreSchemaException(string message, bool isNewer = false) : Exception(message)
{
    public bool IsNewer { get; } = isNewer;
}
