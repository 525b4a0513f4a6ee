using System.Globalization;
using System.Text.Json;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Platform;

/// <summary>
/// The desktop's "fetched" remote values: "remote-config.json" in the user's configuration folder, one JSON object
/// of key to value. Strings, numbers and booleans are kept as their text ("5", "true", "0"); other values as their
/// JSON. A missing, unreadable, invalid or too large (over 1 MB) file, or one that is not an object, is a failed fetch. Nothing leaves the
/// machine.
/// </summary>
public sealed class RemoteConfigFile : IRemoteConfigSource
{
    public const string FileName = "remote-config.json";

    public RemoteConfigFile(string path) { Path = path; }

    public string Path { get; }

    /// <summary>The file in the given configuration folder.</summary>
    public static RemoteConfigFile InFolder(string configFolder) => new(System.IO.Path.Combine(configFolder, FileName));

    public void Fetch(Action<IReadOnlyDictionary<string, string>?> done) => done(Read(Path));

    /// <summary>The values in the file, or null when there are none to be had.</summary>
    public static IReadOnlyDictionary<string, string>? Read(string path)
    {
        var text = ConfigFileText.Read(path, out var problem);
        if (problem != null) Log.Warning($"Remote configuration {path} could not be read ({problem}); the defaults stay in use and the file is left as it is.");
        return text == null ? null : Parse(text);
    }

    /// <summary>The values of a JSON object, or null when the text is no JSON object.</summary>
    public static IReadOnlyDictionary<string, string>? Parse(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject()) values[p.Name] = AsText(p.Value);
            return values;
        }
        catch (JsonException) { return null; }
    }

    private static string AsText(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => e.GetString() ?? "",
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Null => "",
        JsonValueKind.Number => e.GetRawText(),
        _ => e.GetRawText(),
    };
}
