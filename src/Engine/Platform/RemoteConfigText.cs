using System.Globalization;

namespace Veldaro.Engine.Platform;

/// <summary>
/// The text forms remote values travel in and how the typed reads parse them (invariant culture). A default given
/// as an object is turned into the same text first, so a default and a fetched value read alike.
/// </summary>
internal static class RemoteConfigText
{
    public static string Of(object? value) => value switch
    {
        null => "",
        string s => s,
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public static bool TryLong(string text, out long value)
    {
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value)) return true;
        if (TryDouble(text, out var d) && d == Math.Floor(d) && d >= long.MinValue && d <= long.MaxValue)
        {
            value = (long)d;
            return true;
        }
        value = 0;
        return false;
    }

    public static bool TryDouble(string text, out double value)
        => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    public static bool TryBool(string text, out bool value)
    {
        switch (text.Trim().ToLowerInvariant())
        {
            case "true" or "1" or "yes" or "y" or "on" or "t":
                value = true;
                return true;
            case "false" or "0" or "no" or "n" or "off" or "f":
                value = false;
                return true;
            default:
                value = false;
                return false;
        }
    }
}
