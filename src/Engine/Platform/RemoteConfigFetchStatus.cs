namespace Veldaro.Engine.Platform;

/// <summary>How the last completed fetch of <see cref="RemoteConfig"/> went.</summary>
public enum RemoteConfigFetchStatus
{
    /// <summary>No fetch has completed yet.</summary>
    None,
    Success,
    Failure,
}
