/*
 * Writes values as text and reads them back independently of the device's culture; OfflineServices
 * stores its defaults through ToText.
 */
using System.Globalization;

namespace Veldaro.Data;

/// <summary>Typed reads of remote values from their text, in the invariant culture. A bad text throws FormatException.</summary>
public static class RemoteValue
{
    /// <summary>
    /// A bool is not IFormattable and its own ToString gives "True", hence the separate case.
    /// </summary>
    public static string ToText(object value) => value switch
    {
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public static long ParseLong(string text)
        => long.Parse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>
    /// "-5" parses, "1,000" does not; a number outside the int range throws OverflowException.
    /// </summary>
    public static int ParseInt(string text)
        => int.Parse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>
    /// Empty text counts as false, and " ON " gives true.
    /// </summary>
    public static bool ParseBool(string text) => text.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" or "" => false,
        _ => throw new FormatException($"\"{text}\" is not a boolean"),
    };
}
