using System.Reflection;

namespace Veldaro.Engine.Platform;

/// <summary>The running game's version: the entry assembly's informational version without its "+commit" suffix,
/// or "1.0".</summary>
internal static class ApplicationVersion
{
    public static string Detect()
    {
        var text = Assembly.GetEntryAssembly()?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        return Clean(text);
    }

    public static string Clean(string? informational)
    {
        if (string.IsNullOrWhiteSpace(informational)) return "1.0";
        var plus = informational.IndexOf('+');
        var core = (plus >= 0 ? informational[..plus] : informational).Trim();
        return core.Length > 0 ? core : "1.0";
    }
}
