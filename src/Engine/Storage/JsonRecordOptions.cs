using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Veldaro.Engine.Storage;

/// <summary>
/// System.Text.Json set up for plain records: an object's members are exactly its public instance fields (no
/// properties), named as declared and written in declaration order — base type first, then by metadata token,
/// which is the order the compiler emits fields in (reflection's own order is not promised).
/// </summary>
internal static class JsonRecordOptions
{
    public static readonly JsonSerializerOptions Compact = Create(indented: false);
    public static readonly JsonSerializerOptions Pretty = Create(indented: true);

    /// <summary>The public instance fields of a type in declaration order.</summary>
    public static List<FieldInfo> Fields(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType) chain.Add(t);
        chain.Reverse();
        return chain
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .OrderBy(f => f.MetadataToken))
            .ToList();
    }

    private static JsonSerializerOptions Create(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            IndentSize = 4,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            // Language texts (Arabic, Russian, Turkish) stay readable instead of becoming \u escapes.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsInDeclarationOrder } },
        };
        options.MakeReadOnly();
        return options;
    }

    private static void FieldsInDeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var byField = info.Properties
            .Where(p => p.AttributeProvider is FieldInfo { IsPublic: true, IsStatic: false })
            .ToDictionary(p => (FieldInfo)p.AttributeProvider!);
        info.Properties.Clear();
        var order = 0;
        foreach (var field in Fields(info.Type))
        {
            if (!byField.TryGetValue(field, out var property)) continue;
            property.Order = order++;
            info.Properties.Add(property);
        }
    }
}
