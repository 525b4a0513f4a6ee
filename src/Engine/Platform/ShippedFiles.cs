using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>
/// Blocking reads of files shipped with the game, by a path relative to the game's folder (the current world's
/// <see cref="PlatformServices.ShippedFolder"/>, else <see cref="AppContext.BaseDirectory"/>), e.g.
/// "assets/localizedText_en.json". Any failure gives null with a log line: a missing or unreadable file, and a path
/// that is rooted or climbs out with "..", which is refused.
/// </summary>
public static class ShippedFiles
{
    public static string? ReadAllText(string relativePath) =>
        ReadAllText(relativePath, World.CurrentOrNull?.Platform.ShippedFolder ?? AppContext.BaseDirectory);

    public static string? ReadAllText(string relativePath, string baseFolder)
    {
        var full = Resolve(relativePath, baseFolder);
        if (full == null) return null;
        try
        {
            return File.ReadAllText(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"Shipped file \"{relativePath}\" could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The full path of the shipped file, or null (logged) when the path is refused.</summary>
    internal static string? Resolve(string relativePath, string baseFolder)
    {
        if (string.IsNullOrWhiteSpace(relativePath))
        {
            Log.Warning("Shipped file refused: empty path.");
            return null;
        }
        var parts = relativePath.Split('/', '\\');
        if (Path.IsPathRooted(relativePath) || parts.Contains("..") || relativePath.Contains(':'))
        {
            Log.Warning($"Shipped file \"{relativePath}\" refused: only paths inside the game's folder can be read.");
            return null;
        }
        var root = Path.GetFullPath(baseFolder);
        var full = Path.GetFullPath(Path.Combine(root, Path.Combine(parts)));
        var rootWithSeparator = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootWithSeparator, StringComparison.Ordinal))
        {
            Log.Warning($"Shipped file \"{relativePath}\" refused: it lies outside the game's folder.");
            return null;
        }
        return full;
    }
}
