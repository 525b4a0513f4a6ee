using Veldaro.Data;

namespace Veldaro.Lodge;

/// <summary>The lodge's texts from the language files; a key the files lack (or no loaded language) gives its fallback.</summary>
public static class LodgeTexts
{
    public static string Get(string key, string fallback)
    {
        var texts = LocalizationManager.instance;
        return texts != null && texts.localizedText.TryGetValue(key, out var text) ? text : fallback;
    }
}
