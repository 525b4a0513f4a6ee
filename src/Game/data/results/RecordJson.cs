using System.Text.Json;

namespace Veldaro.Data;

/// <summary>
/// JSON of the game's plain records: public fields, exact names, declaration order; invalid text gives null.
/// TODO(storage): forward to Veldaro.Engine.Storage.JsonUtility once it is merged.
/// </summary>
internal static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string ToJson(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    public static T? FromJson<T>(string? json) where T : class, new()
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        try { return JsonSerializer.Deserialize<T>(json, Options); }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
