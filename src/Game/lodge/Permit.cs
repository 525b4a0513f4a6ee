using System.Globalization;
using Veldaro.Data;
using Veldaro.Engine.Storage;

namespace Veldaro.Lodge;

/// <summary>
/// The seven-day hunting permit of a ground: its purchase time is stored as a decimal string of whole seconds since
/// 1970-01-01 UTC under "scene_uy_time" + the ground's scene name. An absent or unreadable time counts as "0" (expired);
/// a time in the future (clock set back) counts as valid.
/// </summary>
public static class Permit
{
    public const long Duration = 604800;

    public static string Key(string sceneName) => Global.SCENE_BUY_TIME + sceneName;

    /// <summary>The stored purchase time, 0 when absent or not a whole number.</summary>
    public static long BoughtAt(string sceneName)
        => long.TryParse(PlayerPrefs.GetString(Key(sceneName), "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out long t) ? t : 0;

    public static bool IsValid(string sceneName, long now) => now - BoughtAt(sceneName) < Duration;

    /// <summary>Stores <paramref name="now"/> as the purchase time.</summary>
    public static void Store(string sceneName, long now)
        => PlayerPrefs.SetString(Key(sceneName), now.ToString(CultureInfo.InvariantCulture));

    /// <summary>The whole seconds since 1970 of the world's clock, the fraction cut off.</summary>
    public static long Now => Time.UnixSeconds;
}
