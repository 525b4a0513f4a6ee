/*
 * Checks how a UI culture is turned into a SystemLanguage, with a locale variable as the fallback.
 * Detect receives the culture and a function that looks variables up by name, so the tests never
 * touch the real environment.
 */
using System.Globalization;
using Veldaro.Engine.Platform;

namespace Veldaro.Engine.Tests.Platform;

public sealed class SystemLanguageTests
{
    [Theory]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("ar-KW", SystemLanguage.Arabic)]
    [InlineData("de-DE", SystemLanguage.German)]
    [InlineData("fr-CA", SystemLanguage.French)]
    [InlineData("it", SystemLanguage.Italian)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("ru-RU", SystemLanguage.Russian)]
    [InlineData("es-MX", SystemLanguage.Spanish)]
    [InlineData("tr-TR", SystemLanguage.Turkish)]
    [InlineData("zh-Hans", SystemLanguage.Chinese)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    public void TheUiCultureNamesTheLanguage(string culture, SystemLanguage expected)
    {
        // The lookup answers German for any name, so the other rows show that the culture wins. An
        // unsupported language such as sw-KE must give Unknown and not fall through to the
        // variable.
        Assert.Equal(expected, SystemLanguageDetector.Detect(new CultureInfo(culture), _ => "de_DE.UTF-8"));
    }

    [Theory]
    [InlineData("de_DE.UTF-8", SystemLanguage.German)]
    [InlineData("tr_TR", SystemLanguage.Turkish)]
    [InlineData("C", SystemLanguage.English)]
    [InlineData("POSIX", SystemLanguage.English)]
    [InlineData(null, SystemLanguage.English)]
    public void AnInvariantCultureFallsBackToTheLocaleVariable(string? lang, SystemLanguage expected)
    {
        // Names other than LANG give null, as if unset. C, POSIX and a missing value all end in
        // English.
        Assert.Equal(expected, SystemLanguageDetector.Detect(CultureInfo.InvariantCulture, name => name == "LANG" ? lang : null));
    }
}
