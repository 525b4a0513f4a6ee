using System.Globalization;
using Veldaro.Data;
using Veldaro.Engine.Storage;

namespace Veldaro.Lodge;

/// <summary>
/// The seven-day hunting permit of a ground: its purchase time is stored as a decimal string of whole seconds since
/// 1970-01-01 UTC under "scene_uy_time" + the ground's scene name. An absent or unreadable time counts as "0" (expired);
/// a time in the future (clock set back) counts as valid. Differences of times saturate instead of wrapping round, so a
/// stored extreme far in the past counts as expired and one far in the future as valid until the last date there is.
/// </summary>
public static class Permit
{
    public const long Duration = 604800;

    public static string Key(string sceneName) => Global.SCENE_BUY_TIME + sceneName;

    /// <summary>The stored purchase time, 0 when absent or not a whole number.</summary>
    public static long BoughtAt(string sceneName)
        => long.TryParse(PlayerPrefs.GetString(Key(sceneName), "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out long t) ? t : 0;

    public static bool IsValid(string sceneName, long now) => IsValidAt(BoughtAt(sceneName), now);

    /// <summary>Whether a permit bought at <paramref name="boughtAt"/> runs at <paramref name="now"/>.</summary>
    public static bool IsValidAt(long boughtAt, long now) => SecondsBetween(boughtAt, now) < Duration;

    /// <summary>The end of a permit bought at <paramref name="boughtAt"/>, kept within the dates a calendar can show
    /// in any time zone.</summary>
    public static DateTimeOffset ValidUntil(long boughtAt)
    {
        long end = boughtAt > LastSecond - Duration ? LastSecond : Math.Max(0, boughtAt + Duration);
        return DateTimeOffset.FromUnixTimeSeconds(Math.Min(end, LastSecond));
    }

    // 9999-12-30 00:00:00 UTC: a day short of the calendar's end, so a local time zone still fits.
    private const long LastSecond = 253402214400L;

    /// <summary><paramref name="now"/> − <paramref name="then"/>, stopping at the ends of a long.</summary>
    private static long SecondsBetween(long then, long now)
    {
        long difference = unchecked(now - then);
        // The subtraction overflowed when the operands' signs differ and the result's sign is not now's.
        if (((now ^ then) & (now ^ difference)) < 0) return now < then ? long.MinValue : long.MaxValue;
        return difference;
    }

    /// <summary>Stores <paramref name="now"/> as the purchase time.</summary>
    public static void Store(string sceneName, long now)
        => PlayerPrefs.SetString(Key(sceneName), now.ToString(CultureInfo.InvariantCulture));

    /// <summary>The whole seconds since 1970 of the world's clock, the fraction cut off.</summary>
    public static long Now => Time.UnixSeconds;
}
