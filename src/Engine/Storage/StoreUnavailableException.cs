namespace Veldaro.Engine.Storage;

/// <summary>
/// Thrown when a save exists but can be neither used nor read: the file is left exactly as it is and the game must
/// not start on a fresh store in its place (the host stops with this message).
/// </summary>
public sealed class StoreUnavailableException(string message, Exception? inner = null) : Exception(message, inner);
