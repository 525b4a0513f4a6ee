using System.Globalization;

namespace Veldaro.Engine.Platform;

/// <summary>
/// The user's language from the UI culture, or, when that is the invariant culture (a "C" or unset locale), from
/// LC_ALL / LC_MESSAGES / LANG. English when neither names a language.
/// </summary>
internal static class SystemLanguageDetector
{
    private static readonly Dictionary<string, SystemLanguage> ByIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ar"] = SystemLanguage.Arabic, ["zh"] = SystemLanguage.Chinese, ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish, ["nl"] = SystemLanguage.Dutch, ["en"] = SystemLanguage.English,
        ["fi"] = SystemLanguage.Finnish, ["fr"] = SystemLanguage.French, ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek, ["he"] = SystemLanguage.Hebrew, ["hu"] = SystemLanguage.Hungarian,
        ["id"] = SystemLanguage.Indonesian, ["it"] = SystemLanguage.Italian, ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean, ["nb"] = SystemLanguage.Norwegian, ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian, ["pl"] = SystemLanguage.Polish, ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian, ["ru"] = SystemLanguage.Russian, ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish, ["th"] = SystemLanguage.Thai, ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian, ["vi"] = SystemLanguage.Vietnamese,
    };

    public static SystemLanguage Detect() => Detect(CultureInfo.CurrentUICulture, Environment.GetEnvironmentVariable);

    public static SystemLanguage Detect(CultureInfo uiCulture, Func<string, string?> env)
    {
        if (!Equals(uiCulture, CultureInfo.InvariantCulture)) return FromCode(uiCulture.TwoLetterISOLanguageName);
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var locale = env(name);
            if (string.IsNullOrWhiteSpace(locale)) continue;
            return FromCode(locale.Split('_', '.', '@', '-')[0]);
        }
        return SystemLanguage.English;
    }

    /// <summary>An ISO 639 code ("de", "pt") as a language; "C", "POSIX" and empty codes read as English.</summary>
    public static SystemLanguage FromCode(string code)
    {
        if (ByIsoCode.TryGetValue(code, out var language)) return language;
        return code.Length is 2 or 3 && code.All(char.IsAsciiLetterLower) ? SystemLanguage.Unknown : SystemLanguage.English;
    }
}
