using System.Globalization;

namespace Veldaro.Data;

/// <summary>
/// Versions as dot-separated whole numbers, compared part by part ("1.10" is newer than "1.9"; missing parts count
/// as 0). A text that does not parse is never newer and never older.
/// </summary>
public static class VersionText
{
    public static bool TryParse(string? text, out int[] parts)
    {
        parts = [];
        if (string.IsNullOrWhiteSpace(text)) return false;
        var pieces = text.Trim().Split('.');
        var result = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], NumberStyles.None, CultureInfo.InvariantCulture, out result[i])) return false;
        }
        parts = result;
        return true;
    }

    /// <summary>True only when both texts parse and <paramref name="candidate"/> is greater than <paramref name="current"/>.</summary>
    public static bool IsNewer(string? candidate, string? current)
    {
        if (!TryParse(candidate, out var a) || !TryParse(current, out var b)) return false;
        for (int i = 0; i < Math.Max(a.Length, b.Length); i++)
        {
            int x = i < a.Length ? a[i] : 0, y = i < b.Length ? b[i] : 0;
            if (x != y) return x > y;
        }
        return false;
    }
}
