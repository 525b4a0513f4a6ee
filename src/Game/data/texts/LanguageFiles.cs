namespace Veldaro.Data;

/// <summary>The nine language files shipped in the game's "assets" folder, chosen by the device's language.</summary>
public static class LanguageFiles
{
    public const string Folder = "assets/";
    public const string English = "localizedText_en.json";

    public static readonly IReadOnlyList<string> All =
    [
        English, "localizedText_arab.json", "localizedText_de.json", "localizedText_fra.json", "localizedText_ita.json",
        "localizedText_port.json", "localizedText_ru.json", "localizedText_sp.json", "localizedText_turk.json",
    ];

    /// <summary>The file of a system language by its English name; English for any other language.</summary>
    public static string For(string? systemLanguage) => systemLanguage switch
    {
        "Arabic" => "localizedText_arab.json",
        "French" => "localizedText_fra.json",
        "German" => "localizedText_de.json",
        "Italian" => "localizedText_ita.json",
        "Portuguese" => "localizedText_port.json",
        "Russian" => "localizedText_ru.json",
        "Spanish" => "localizedText_sp.json",
        "Turkish" => "localizedText_turk.json",
        _ => English,
    };
}
