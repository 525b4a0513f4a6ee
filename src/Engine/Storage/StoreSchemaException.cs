namespace Veldaro.Engine.Storage;

/// <summary>A readable SQLite file that is not our store (another schema, a failed integrity check).</summary>
internal sealed class StoreSchemaException(string message) : Exception(message);
