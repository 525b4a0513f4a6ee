using System.Text;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>The running game's application: links, quitting, reachability, system features, version, language,
/// folders and frame rate. Reads the current world's <see cref="PlatformServices"/>.</summary>
public static class Application
{
    private static PlatformServices Platform => World.Current.Platform;

    /// <summary>True when the link was handed to the opener; false (logged) for an empty link, a refused scheme
    /// (anything but http, https, mailto) or an opener failure.</summary>
    public static bool OpenURL(string? url) => Platform.OpenURL(url);

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => World.Current.RequestQuit();

    public static InternetReachability InternetReachability => Platform.InternetReachability;
    public static bool HasSystemFeature(string name) => Platform.HasSystemFeature(name);
    public static string Version => Platform.Version;
    public static SystemLanguage SystemLanguage => Platform.SystemLanguage;
    public static string PersistentDataPath => Platform.PersistentDataPath;

    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    /// <summary>URL escaping of a text: UTF-8 bytes, unreserved characters (letters, digits, "-", "_", ".", "~") kept,
    /// a blank as "+", every other byte as "%XX" (upper-case hex).</summary>
    public static string EscapeURL(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var sb = new StringBuilder(text.Length * 3);
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            var c = (char)b;
            if (char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.' or '~') sb.Append(c);
            else if (c == ' ') sb.Append('+');
            else sb.Append('%').Append(b.ToString("X2"));
        }
        return sb.ToString();
    }
}
