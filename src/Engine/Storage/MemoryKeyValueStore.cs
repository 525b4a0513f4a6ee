/*
 * Keeps each value boxed in one dictionary, its runtime type the only record of its kind; reads
 * are not virtual, so a derived store has to keep that dictionary current.
 */
namespace Veldaro.Engine.Storage;

/// <summary>A store that lives in memory only (tests, tools). Shares its typed semantics with the SQLite store.</summary>
public class MemoryKeyValueStore : IKeyValueStore
{
    protected readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);

    /// <summary>
    /// Nothing is converted: after SetFloat("a", 1f), GetInt("a", 7) finds a boxed float and gives
    /// 7, though HasKey("a") is true.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => Values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public virtual void SetInt(string key, int value) => Values[key] = value;
    public virtual void SetFloat(string key, float value) => Values[key] = value;
    /// <summary>
    /// Null becomes an empty string, so the key exists afterwards and no null enters the
    /// dictionary.
    /// </summary>
    public virtual void SetString(string key, string value) => Values[key] = value ?? "";
    public bool HasKey(string key) => Values.ContainsKey(key);
    public virtual void DeleteKey(string key) => Values.Remove(key);
    public virtual void DeleteAll() => Values.Clear();
    public virtual void Commit() { }
    public virtual StoreStatus Status => StoreStatus.Fine;
    public virtual void Dispose() { }
}
