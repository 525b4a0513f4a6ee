namespace Veldaro.Engine.Platform;

/// <summary>
/// Where <see cref="RemoteConfig"/> fetches its values. <see cref="Fetch"/> calls <c>done</c> exactly once, at once
/// or later and from any thread, with the fetched values as text by key, or null when the fetch failed.
/// </summary>
public interface IRemoteConfigSource
{
    void Fetch(Action<IReadOnlyDictionary<string, string>?> done);
}
