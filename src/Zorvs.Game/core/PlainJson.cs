using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zorvs;

/// <summary>
/// The JSON writer and reader of plain records: public fields only, named as declared, written in declaration
/// order with a base class's fields first; compact, or pretty with four-space indents.
/// </summary>
public static class PlainJson
{
    private static readonly JsonSerializerOptions compact = CreateOptions(indented: false);
    private static readonly JsonSerializerOptions pretty = CreateOptions(indented: true);

    /// <summary>The JSON text of a record.</summary>
    public static string Write<T>(T record, bool prettyPrint = false) =>
        JsonSerializer.Serialize(record, prettyPrint ? pretty : compact);

    /// <summary>The record read from a JSON text; members the record lacks are ignored, missing fields keep their defaults.</summary>
    /// <exception cref="JsonException">The text is not JSON of the record's shape.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, compact);

    private static JsonSerializerOptions CreateOptions(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            IndentSize = 4,

            // The texts go to the game's own database and files, never into a web page, so text is kept as written.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsInDeclarationOrder } },
        };
        options.MakeReadOnly();
        return options;
    }

    private static void FieldsInDeclarationOrder(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var fields = typeInfo.Properties
            .Where(p => p.AttributeProvider is FieldInfo)
            .OrderBy(p => Depth(((FieldInfo)p.AttributeProvider!).DeclaringType))
            .ThenBy(p => ((FieldInfo)p.AttributeProvider!).MetadataToken)
            .ToList();
        typeInfo.Properties.Clear();
        foreach (var field in fields)
        {
            typeInfo.Properties.Add(field);
        }
    }

    private static int Depth(Type? type)
    {
        int depth = 0;
        for (var t = type?.BaseType; t is not null; t = t.BaseType)
        {
            depth++;
        }

        return depth;
    }
}
