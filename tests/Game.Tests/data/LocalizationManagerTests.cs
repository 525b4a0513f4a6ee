/*
 * Checks how LocalizationManager picks, reads and replaces its table of texts. Boot installs a
 * fake file reader and device language before the game starts, because the manager loads its table
 * during start-up, and the tests then query it through game.Texts. The cases cover fallback to
 * English, repeated keys, a second manager, and the coroutine that merges a fetched table into the
 * loaded one.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Platform;

namespace Veldaro.Game.Tests.Data;

[Collection(DataCollection.Name)]
public class LocalizationManagerTests
{
    private const string Missing = "Localized text not found";

    /// <summary>
    /// IsDone can be set so that a test can finish a request between two frames; the error and the
    /// text are fixed from the start.
    /// </summary>
    private sealed class Request(bool done, string? error, string? text) : ITextRequest
    {
        public bool IsDone { get; set; } = done;
        public string? Error { get; } = error;
        public string? Text { get; } = text;
    }

    /// <summary>
    /// A null argument leaves that service as DataHost set it up.
    /// </summary>
    private static DataHost Boot(Func<string, string?>? files = null, string? language = null)
    {
        var game = new DataHost
        {
            BeforeStart = () =>
            {
                if (files != null) DataServices.ReadShippedFile = files;
                if (language != null) DataServices.SystemLanguage = () => language;
            },
        };
        return game.Boot();
    }

    /// <summary>
    /// The text is joined without escaping, so keys and values must not contain quotes or
    /// backslashes.
    /// </summary>
    private static string Table(params (string Key, string Value)[] pairs)
        => "{\"items\":[" + string.Join(",", pairs.Select(p => $"{{\"key\":\"{p.Key}\",\"value\":\"{p.Value}\"}}")) + "]}";

    /// <summary>
    /// A language without a file of its own, such as Chinese, gets the English one.
    /// </summary>
    [Theory]
    [InlineData("Arabic", "localizedText_arab.json"), InlineData("French", "localizedText_fra.json")]
    [InlineData("German", "localizedText_de.json"), InlineData("Italian", "localizedText_ita.json")]
    [InlineData("Portuguese", "localizedText_port.json"), InlineData("Russian", "localizedText_ru.json")]
    [InlineData("Spanish", "localizedText_sp.json"), InlineData("Turkish", "localizedText_turk.json")]
    [InlineData("English", "localizedText_en.json"), InlineData("Chinese", "localizedText_en.json"), InlineData("Unknown", "localizedText_en.json")]
    public void DeviceLanguageChoosesTheFile(string language, string file) => Assert.Equal(file, LanguageFiles.For(language));

    [Fact]
    public void ShippedTableOfThePlatformLanguageIsLoaded()
    {
        using var game = new DataHost { BeforeStart = () => { } };
        // The language is set on the platform itself, before Boot, so this test covers the path
        // from the engine's setting to the shipped file.
        game.World.Platform.SystemLanguage = SystemLanguage.German;
        game.Boot();
        Assert.True(game.Texts.GetIsReady());
        Assert.Equal("Preis", game.Texts.GetLocalizedValue("cost"));
        Assert.Equal("Armbrust", game.Texts.GetLocalizedValue("bow_crossbow"));
    }

    [Fact]
    public void KeyMissingFromTheTableShowsTheMissingText()
    {
        using var game = Boot();
        Assert.Equal("Price", game.Texts.GetLocalizedValue("cost"));
        Assert.Equal(Missing, game.Texts.GetLocalizedValue("no_such_key"));
        Assert.Equal(Missing, game.Texts.missingTextString);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"items\": [")]
    [InlineData("{}")]
    [InlineData("not json at all")]
    public void UnusableLanguageFileFallsBackToEnglish(string? german)
    {
        // Only the German path gets the unusable text, so "Price" can come only from the English
        // fallback. The log must name the file that failed.
        using var game = Boot(p => p.EndsWith("_de.json") ? german : Table(("cost", "Price")), "German");
        Assert.True(game.Texts.isReady);
        Assert.Equal("Price", game.Texts.GetLocalizedValue("cost"));
        Assert.True(game.World.Log.Contains("localizedText_de.json"));
    }

    [Fact]
    public void NoUsableFileAtAllGivesAnEmptyTableAndIsStillReady()
    {
        // The English fallback is missing too. The manager must still become ready, since code
        // that waits for isReady would otherwise wait forever.
        using var game = Boot(_ => null, "Russian");
        Assert.True(game.Texts.isReady);
        Assert.Empty(game.Texts.localizedText);
        Assert.Equal(Missing, game.Texts.GetLocalizedValue("cost"));
    }

    [Fact]
    public void ThrowingReaderIsAMissingFile()
    {
        // An exception from the reader is logged with its message and then treated like a missing
        // file.
        using var game = Boot(_ => throw new IOException("disk gone"));
        Assert.True(game.Texts.isReady);
        Assert.True(game.World.Log.Contains("disk gone"));
    }

    [Fact]
    public void RepeatedKeyKeepsTheLaterText()
    {
        // The later entry replaces the earlier one, and the log names the repeated key.
        using var game = Boot(_ => Table(("cost", "first"), ("used", "x"), ("cost", "second")));
        Assert.Equal(("second", "x"), (game.Texts.GetLocalizedValue("cost"), game.Texts.GetLocalizedValue("used")));
        Assert.True(game.World.Log.Contains("\"cost\" appears twice"));
    }

    [Fact]
    public void SecondManagerDestroysItselfAndLeavesTheTable()
    {
        // Counts file reads: it must stay at 1, which shows that the second manager loads nothing
        // before it goes.
        int reads = 0;
        using var game = Boot(_ => { reads++; return Table(("cost", "Price")); });
        var first = game.Texts;
        var copy = new GameObject("copy").AddComponent<LocalizationManager>();
        game.Host.Step();
        Assert.False(copy.IsAlive);
        Assert.False(copy.isReady);
        Assert.Same(first, LocalizationManager.instance);
        Assert.Equal(1, reads);
        // The first manager and its table must survive a change of scene.
        game.Host.LoadScene("Menu");
        Assert.Equal("Price", LocalizationManager.instance!.GetLocalizedValue("cost"));
    }

    [Fact]
    public void WebLoaderAddsAFetchedTableOnlyWhenTheRequestSucceeds()
    {
        using var game = Boot(_ => Table(("cost", "Price")));
        var texts = game.Texts;
        // The text is present from the start although the request is not done, so a loader that
        // ignored IsDone would show "Prix" too early.
        var pending = new Request(false, null, Table(("cost", "Prix"), ("food", "Nourriture")));
        texts.webSource = path => path == "good" ? pending : new Request(true, "404 Not Found", null);

        // A finished request with an error is logged and leaves the table as it was.
        texts.StartCoroutine(texts.testLoad("bad"));
        game.Host.Step();
        Assert.Equal("Price", texts.GetLocalizedValue("cost"));
        Assert.True(game.World.Log.Contains("404 Not Found"));

        texts.StartCoroutine(texts.testLoad("good"));
        game.Host.Step();
        Assert.Equal("Price", texts.GetLocalizedValue("cost"));
        // The next frame sees the finished request and merges its table: "cost" is replaced and
        // "food" is added.
        pending.IsDone = true;
        game.Host.Step();
        Assert.Equal(("Prix", "Nourriture"), (texts.GetLocalizedValue("cost"), texts.GetLocalizedValue("food")));
    }

    [Fact]
    public void WebLoaderIsWiredToNoAddress()
    {
        using var game = Boot();
        Assert.Null(game.Texts.webSource);
        // With no webSource set, the coroutine leaves the table alone, whatever path it is given.
        game.Texts.StartCoroutine(game.Texts.testLoad("https://example.invalid/texts.json"));
        game.Host.Step();
        Assert.Equal("Price", game.Texts.GetLocalizedValue("cost"));
    }
}
