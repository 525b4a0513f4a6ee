using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>
/// The game's generated assets by path ("Dogs/retriver", "WeaponsImages/gun_16", "empty"): registered once at start-up,
/// as an object or as a factory that is run on the first load and its result kept. Paths are case-sensitive and
/// compared after turning "\" into "/" and dropping leading and trailing "/". A missing path or an asset of another
/// type loads as null (with a debug line), so callers fall back.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, object> _assets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<object>> _factories = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the asset at the path.</summary>
    public void Register(string path, object asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        var key = Normalise(path);
        _factories.Remove(key);
        _assets[key] = asset;
    }

    /// <summary>Registers (or replaces) a factory for the path; it runs at the first load only.</summary>
    public void RegisterFactory(string path, Func<object> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        var key = Normalise(path);
        _assets.Remove(key);
        _factories[key] = make;
    }

    public bool Contains(string path) => _assets.ContainsKey(Normalise(path)) || _factories.ContainsKey(Normalise(path));

    /// <summary>The asset at the path as a T, or null when there is none or it is something else.</summary>
    public T? Load<T>(string path) where T : class
    {
        var key = Normalise(path);
        var asset = Get(key);
        if (asset is T t) return t;
        Log.Debug(asset == null
            ? $"Resource \"{key}\" not found."
            : $"Resource \"{key}\" is a {asset.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }

    /// <summary>Every asset of type T in the folder and its subfolders, ordered by path.</summary>
    public T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = Normalise(folder);
        if (prefix.Length > 0) prefix += "/";
        return _assets.Keys.Concat(_factories.Keys)
            .Where(k => k.StartsWith(prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToList() // a factory's first load moves its entry between the two tables
            .Select(Get)
            .OfType<T>()
            .ToArray();
    }

    /// <summary>Forgets every asset and factory.</summary>
    public void Clear()
    {
        _assets.Clear();
        _factories.Clear();
    }

    private object? Get(string key)
    {
        if (_assets.TryGetValue(key, out var asset)) return asset;
        if (!_factories.Remove(key, out var make)) return null;
        object? made;
        try { made = make(); }
        catch (Exception e)
        {
            Log.Exception(e, $"Resource \"{key}\" factory");
            return null;
        }
        if (made != null) _assets[key] = made;
        return made;
    }

    private static string Normalise(string path) => (path ?? "").Replace('\\', '/').Trim('/');
}
