using System.Text.Json;
using System.Text.Json.Serialization;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>
/// The player-editable settings file "settings.json" in the configuration folder: link addresses and ad unit ids
/// (all empty by default, so callers fall back) and whether the desktop reports the desktop-play feature.
/// A missing file is written with the defaults; a file that cannot be read or parsed, or is larger than
/// <see cref="ConfigFileText.MaxBytes"/>, is logged and left untouched,
/// and the defaults are used for this run. Members missing from the file keep their defaults.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true, IndentSize = 2 };

    [JsonPropertyName("storeUrl")] public string StoreUrl { get; set; } = "";
    [JsonPropertyName("makerUrl")] public string MakerUrl { get; set; } = "";
    [JsonPropertyName("feedbackEmail")] public string FeedbackEmail { get; set; } = "";
    [JsonPropertyName("updateUrl")] public string UpdateUrl { get; set; } = "";
    [JsonPropertyName("interstitialUnitId")] public string InterstitialUnitId { get; set; } = "";
    [JsonPropertyName("desktopPlay")] public bool DesktopPlay { get; set; } = true;

    /// <summary>Reads "settings.json" of the folder, writing it with the defaults when absent. Lines go to
    /// <paramref name="log"/> when given (a host reads the settings before its world exists), else the world's log.</summary>
    public static GameSettings LoadOrCreate(string configFolder, Logger? log = null)
    {
        var path = Path.Combine(configFolder, FileName);
        if (!File.Exists(path))
        {
            var defaults = new GameSettings();
            try
            {
                Directory.CreateDirectory(configFolder);
                File.WriteAllText(path, defaults.ToJson());
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Write(log, LogLevel.Warning, $"Settings {path} could not be written ({e.Message}); using the defaults.");
            }
            return defaults;
        }
        try
        {
            var text = ConfigFileText.Read(path, out var problem) ?? throw new IOException(problem ?? "the file went away");
            var read = JsonSerializer.Deserialize<GameSettings>(text, Options) ?? throw new JsonException("the file holds null");
            read.Normalise();
            return read;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Write(log, LogLevel.Error, $"Settings {path} could not be read ({e.Message}); using the defaults and leaving the file as it is.");
            return new GameSettings();
        }
    }

    private static void Write(Logger? log, LogLevel level, string text)
    {
        if (log != null) log.Write(level, text);
        else if (level == LogLevel.Error) Log.Error(text);
        else Log.Warning(text);
    }

    public string ToJson() => JsonSerializer.Serialize(this, Options) + "\n";

    /// <summary>An explicit null in the file reads as empty.</summary>
    private void Normalise()
    {
        StoreUrl ??= "";
        MakerUrl ??= "";
        FeedbackEmail ??= "";
        UpdateUrl ??= "";
        InterstitialUnitId ??= "";
    }
}
