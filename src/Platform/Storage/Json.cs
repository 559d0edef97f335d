using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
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

    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = Options.Encoder, SkipValidation = true };

    /// <summary>What a record is written into before it is quoted, kept from one write to the next on each thread.</summary>
    [ThreadStatic]
    private static Utf8Buffer? unquoted;

    [ThreadStatic]
    private static Utf8Buffer? quoted;

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// The record's JSON, itself written as a JSON string: the text of <c>Write(Write(record))</c>, made without the
    /// record's own text in between, so that a large record that is stored often makes one string a write, not two.
    /// </summary>
    public static string WriteQuoted<T>(T record)
    {
        var (inner, outer) = (unquoted ??= new Utf8Buffer(), quoted ??= new Utf8Buffer());
        inner.Reset();
        JsonSerializer.Serialize(inner.Writer, record, Options);
        inner.Writer.Flush();
        outer.Reset();
        outer.Writer.WriteStringValue(inner.Written.WrittenSpan);
        outer.Writer.Flush();
        return Encoding.UTF8.GetString(outer.Written.WrittenSpan);
    }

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

    /// <summary>A growing buffer of UTF-8 that a JSON writer writes into, emptied for each use.</summary>
    private sealed class Utf8Buffer
    {
        public Utf8Buffer() => Writer = new Utf8JsonWriter(Written, WriterOptions);

        public ArrayBufferWriter<byte> Written { get; } = new();

        public Utf8JsonWriter Writer { get; }

        public void Reset()
        {
            Written.ResetWrittenCount();
            Writer.Reset(Written);
        }
    }
}
