namespace Veldaro.Engine.Storage;

/// <summary>
/// The game's key-value store of ints, floats and strings. A read under another type than the one stored gives the
/// default. Writes land in memory at once; <see cref="Commit"/> makes them durable in one transaction (the host calls
/// it at the end of every frame, on pause and on quit).
/// </summary>
public interface IKeyValueStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    /// <summary>Writes every change since the last commit in one transaction. Cheap when nothing changed.</summary>
    void Commit();
    /// <summary>Whether changes reach the disk, and where an unreadable save was set aside: what the player is told.</summary>
    StoreStatus Status { get; }
}
