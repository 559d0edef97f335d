using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Farshore.Platform.Storage;

/// <summary>
/// Records as compact JSON: public fields in declaration order, a base class's first, and enums as integers.
/// A field that is missing or null keeps its default.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepPublicFields } },
        Converters = { new EnumsAsIntegers() },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Writes and reads back a blank record, so that the first real one does not wait to learn its type.</summary>
    public static void Rehearse<T>()
        where T : new() => TryRead(Write(new T()), out T? _);

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        try
        {
            JsonNode? tree = JsonNode.Parse(text ?? "");
            DropNulls(tree);
            record = tree.Deserialize<T>(Options);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            record = default;
            return false;
        }

        return record is not null;
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray list)
        {
            list.RemoveAll(item => item is null);
            list.ToList().ForEach(DropNulls);
        }
        else if (node is JsonObject fields)
        {
            foreach ((string name, JsonNode? value) in fields.ToList())
            {
                DropNulls(value);
                if (value is null)
                {
                    fields.Remove(name);
                }
            }
        }
    }

    private static void KeepPublicFields(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties.ToList())
        {
            if (member.AttributeProvider is FieldInfo field && !field.FieldType.IsSubclassOf(typeof(Delegate)))
            {
                member.Order = Math.Max(member.Order, Ancestors(field.DeclaringType));
                member.IsRequired = false;
                member.Set ??= field.SetValue;
            }
            else
            {
                type.Properties.Remove(member);
            }
        }
    }

    private static int Ancestors(Type? type) => type is null ? 0 : 1 + Ancestors(type.BaseType);
}
