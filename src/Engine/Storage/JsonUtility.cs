using System.Text.Json;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Storage;

/// <summary>
/// JSON of plain records: public instance fields (ints, longs, floats, doubles, bools, strings, nested records,
/// arrays and lists of these), exact names, declaration order. Reading never throws: empty or invalid text gives no
/// record, members the record lacks are ignored, fields the text lacks keep what the record's constructor gave them
/// (0, false, null unless initialised). Floats round trip exactly, NaN and infinities as "NaN", "Infinity", "-Infinity".
/// </summary>
public static class JsonUtility
{
    /// <summary>The record as one JSON object ("" for null).</summary>
    public static string ToJson(object? record, bool pretty = false) => record == null
        ? ""
        : JsonSerializer.Serialize(record, record.GetType(), pretty ? JsonRecordOptions.Pretty : JsonRecordOptions.Compact);

    /// <summary>A new record read from the text, or null when the text is empty or not a JSON object of this shape.</summary>
    public static T? FromJson<T>(string? json) where T : class, new()
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json, JsonRecordOptions.Compact);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            Log.Debug($"JSON text is not a {typeof(T).Name}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Sets the fields of an existing record from the members present in the text; the others keep their values.
    /// All or nothing: on empty or invalid text nothing changes and the result is false.
    /// </summary>
    public static bool FromJsonOverwrite(string? json, object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (string.IsNullOrWhiteSpace(json)) return false;
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 64 });
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return false;
            var values = new List<(System.Reflection.FieldInfo Field, object? Value)>();
            foreach (var field in JsonRecordOptions.Fields(record.GetType()))
            {
                if (field.IsInitOnly || !doc.RootElement.TryGetProperty(field.Name, out var element)) continue;
                values.Add((field, element.Deserialize(field.FieldType, JsonRecordOptions.Compact)));
            }
            foreach (var (field, value) in values) field.SetValue(record, value);
            return true;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            Log.Debug($"JSON text does not fit a {record.GetType().Name}: {e.Message}");
            return false;
        }
    }
}
