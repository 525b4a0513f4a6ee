namespace Veldaro.Engine.Platform;

/// <summary>
/// Where the game keeps the player's files. Data (the store "progress.db", the log "veldaro.log", the usage events
/// "events.log"): <c>VELDARO_DATA_DIR</c>, else <c>$XDG_DATA_HOME/veldaro</c>, else <c>~/.local/share/veldaro</c>.
/// Configuration ("settings.json"): <c>VELDARO_CONFIG_DIR</c>, else <c>$XDG_CONFIG_HOME/veldaro</c>, else
/// <c>~/.config/veldaro</c>.
/// Read from the environment at every call (nothing cached); a folder is created when it is asked for.
/// </summary>
public static class UserFolders
{
    public const string StoreFileName = "progress.db";
    public const string LogFileName = "veldaro.log";

    /// <summary>The data folder, created when missing.</summary>
    public static string DataFolder => Created(ResolveDataFolder(Environment.GetEnvironmentVariable, Home));

    /// <summary>The configuration folder, created when missing.</summary>
    public static string ConfigFolder => Created(ResolveConfigFolder(Environment.GetEnvironmentVariable, Home));

    public static string StorePath => Path.Combine(DataFolder, StoreFileName);
    public static string LogPath => Path.Combine(DataFolder, LogFileName);

    internal static string ResolveDataFolder(Func<string, string?> env, string home) =>
        Resolve(env, "VELDARO_DATA_DIR", "XDG_DATA_HOME", Path.Combine(home, ".local", "share"));

    internal static string ResolveConfigFolder(Func<string, string?> env, string home) =>
        Resolve(env, "VELDARO_CONFIG_DIR", "XDG_CONFIG_HOME", Path.Combine(home, ".config"));

    private static string Resolve(Func<string, string?> env, string own, string xdg, string fallbackBase)
    {
        var direct = env(own);
        if (!string.IsNullOrWhiteSpace(direct)) return Path.GetFullPath(direct);
        // The XDG rules ignore a relative base folder.
        var xdgBase = env(xdg);
        var root = !string.IsNullOrWhiteSpace(xdgBase) && Path.IsPathRooted(xdgBase) ? xdgBase : fallbackBase;
        return Path.GetFullPath(Path.Combine(root, "veldaro"));
    }

    private static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { Length: > 0 } h
        ? h
        : AppContext.BaseDirectory;

    private static string Created(string folder)
    {
        Directory.CreateDirectory(folder);
        return folder;
    }
}
