/*
 * Checks the shipped language files for completeness and for real translation. Pairs reads a file
 * as raw JSON to expose repeated or empty entries, while one theory passes the same text through
 * LocalizationManager.AddItems to show that the game's own reader accepts it. English is the
 * reference: its keys must match those of every file, and its texts show whether another file was
 * translated.
 */
using System.Text.Json;
using Veldaro.Data;
using Veldaro.Engine.Hosting;

namespace Veldaro.Game.Tests.Data;

/// <summary>The nine shipped language files, read as the game reads them.</summary>
public class LanguageFileTests
{
    public static TheoryData<string> Files => new(LanguageFiles.All);

    /// <summary>
    /// A list is returned instead of a dictionary so that repeated keys survive and can be counted.
    /// </summary>
    private static List<(string Key, string Value)> Pairs(string file)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", file));
        using var doc = JsonDocument.Parse(text);
        return doc.RootElement.GetProperty("items").EnumerateArray()
            .Select(i => (i.GetProperty("key").GetString()!, i.GetProperty("value").GetString()!)).ToList();
    }

    /// <summary>Every key the game looks up: item names, the lodge's signs and the words of the shop, the permits and the hunt.</summary>
    public static IEnumerable<string> KeysTheGameLooksUp()
    {
        using var host = new HeadlessHost();
        // The names of items double as text keys, so a new weapon, dog or vehicle needs an entry
        // in every language file.
        var names = Catalogue.CreateWeapons().Select(i => i.GetName())
            .Concat(BinocularTable.All.Select(b => b.Name))
            .Concat(ClothesTable.Catalogue.Select(c => c.Name)).Append(ClothesTable.Standard.Name)
            .Concat(DogTable.All.Select(d => d.Name))
            .Concat(CarTable.All.Select(c => c.Name))
            .Concat(Veldaro.Lodge.LodgeSpots.All.Select(s => s.TextKey));
        // ToList runs the lazy queries now, while the host is still open; returning the bare query
        // would run them after it is disposed.
        return names.Concat(["cost", "till", "level", "used", "food", "wounded", "welcome_title", "welcome_desktop", "welcome_touch"]).ToList();
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void FileHoldsEveryKeyOnceWithAText(string file)
    {
        var pairs = Pairs(file);
        Assert.Equal(pairs.Count, pairs.Select(p => p.Key).Distinct().Count());
        Assert.All(pairs, p => Assert.False(string.IsNullOrWhiteSpace(p.Value), p.Key));
        // Except leaves the keys that are looked up but absent, so a failure lists them.
        Assert.Empty(KeysTheGameLooksUp().Except(pairs.Select(p => p.Key)));
        // Both sides are sorted, so the files may order their entries differently but must hold
        // the same keys.
        Assert.Equal(Pairs(LanguageFiles.English).Select(p => p.Key).Order(), pairs.Select(p => p.Key).Order());
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void FileIsReadAsALanguageTable(string file)
    {
        using var host = new HeadlessHost();
        var table = new Dictionary<string, string>();
        Assert.True(LocalizationManager.AddItems(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", file)), file, table));
        // Equal counts show that the game's reader dropped no entry.
        Assert.Equal(Pairs(file).Count, table.Count);
    }

    [Theory]
    [InlineData("localizedText_arab.json"), InlineData("localizedText_ru.json")]
    public void NonLatinFilesAreWhollyTranslated(string file)
    {
        var english = Pairs(LanguageFiles.English).ToDictionary(p => p.Key, p => p.Value);
        // Here even names must differ from the English text.
        Assert.All(Pairs(file), p => Assert.NotEqual(english[p.Key], p.Value));
    }

    [Theory]
    [InlineData("localizedText_de.json"), InlineData("localizedText_fra.json"), InlineData("localizedText_ita.json")]
    [InlineData("localizedText_port.json"), InlineData("localizedText_sp.json"), InlineData("localizedText_turk.json")]
    public void LatinFilesTranslateAllButProperNames(string file)
    {
        var english = Pairs(LanguageFiles.English).ToDictionary(p => p.Key, p => p.Value);
        var pairs = Pairs(file);
        // Names may stay the same in these languages, so a share is checked: of 100 entries, at
        // least 86 must differ.
        Assert.True(pairs.Count(p => english[p.Key] != p.Value) > pairs.Count * 0.85, file);
        // These everyday words must differ whatever the overall share is.
        Assert.All(["cost", "till", "level", "used", "food", "wounded"], k => Assert.NotEqual(english[k], pairs.Single(p => p.Key == k).Value));
    }
}
