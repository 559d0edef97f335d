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
/// A field that is missing keeps its default. A null, which is never written, reads as nothing, as does a value of
/// another type anywhere in the text: a record reads whole or not at all.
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

    /// <summary>What a value is written into, and a record before it is quoted, kept from one write to the next on each thread.</summary>
    [ThreadStatic]
    private static Utf8Buffer? unquoted;

    [ThreadStatic]
    private static Utf8Buffer? quoted;

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// The record's JSON, itself written as a JSON string: the text of <c>Write(Write(record))</c>, made without the
    /// record's own text in between, so that a large record that is stored often makes one string a write, not two.
    /// </summary>
    public static string WriteQuoted<T>(T record) => Encoding.UTF8.GetString(WriteQuotedUtf8(record));

    /// <summary>
    /// The text of <see cref="WriteQuoted"/> as UTF-8, in a buffer of this thread's that the next quoted write overwrites.
    /// </summary>
    public static ReadOnlySpan<byte> WriteQuotedUtf8<T>(T record)
    {
        ReadOnlySpan<byte> inner = WriteUtf8(record);
        Utf8Buffer outer = quoted ??= new Utf8Buffer();
        outer.Reset();
        outer.Writer.WriteStringValue(inner);
        outer.Writer.Flush();
        return outer.Written.WrittenSpan;
    }

    /// <summary>
    /// The text of <see cref="Write"/> as UTF-8, in a buffer of this thread's that the next write overwrites, so that a value
    /// stored again unchanged makes nothing.
    /// </summary>
    public static ReadOnlySpan<byte> WriteUtf8<T>(T value)
    {
        var buffer = unquoted ??= new Utf8Buffer();
        buffer.Reset();
        JsonSerializer.Serialize(buffer.Writer, value, Options);
        buffer.Writer.Flush();
        return buffer.Written.WrittenSpan;
    }

    /// <summary>Writes and reads back a blank record, so that the first real one does not wait to learn its type.</summary>
    public static void Rehearse<T>()
        where T : new() => TryRead(Write(new T()), out T? _);

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        if (TryParse(text, out JsonNode? tree) && TryRead(tree, typeof(T), out object? value))
        {
            record = (T)value;
            return true;
        }

        record = default;
        return false;
    }

    /// <summary>
    /// What can be read of a text that does not read whole: each field, entry or element that does not read as its type is
    /// left out, and the rest is kept. Null when not even the outermost value reads.
    /// </summary>
    public static string? Salvage<T>(string text)
    {
        try
        {
            return TryParse(text, out JsonNode? tree) && Salvage(tree, typeof(T)) is { } kept ? kept.ToJsonString(Options) : null;
        }
        catch (ArgumentException)
        {
            // A key given twice in one object.
            return null;
        }
    }

    private static bool TryParse(string? text, out JsonNode? tree)
    {
        try
        {
            tree = JsonNode.Parse(text ?? "");
            return true;
        }
        catch (JsonException)
        {
            tree = null;
            return false;
        }
    }

    private static bool TryRead(JsonNode? tree, Type type, [NotNullWhen(true)] out object? value)
    {
        try
        {
            value = HasNull(tree) ? null : tree.Deserialize(type, Options);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException
            or FormatException or OverflowException)
        {
            value = null;
        }

        return value is not null;
    }

    private static bool HasNull(JsonNode? node) => node switch
    {
        null => true,
        JsonArray list => list.Any(HasNull),
        JsonObject fields => fields.Any(field => HasNull(field.Value)),
        _ => false,
    };

    /// <summary>A detached copy of what reads of the node as the type, or null.</summary>
    private static JsonNode? Salvage(JsonNode? node, Type type)
    {
        if (node is null)
        {
            return null;
        }

        JsonTypeInfo info = Options.GetTypeInfo(type);
        JsonNode kept = (info.Kind, node) switch
        {
            (JsonTypeInfoKind.Object, JsonObject fields) => SalvageFields(fields, info),
            (JsonTypeInfoKind.Dictionary, JsonObject entries) => SalvageEntries(entries, type, info.ElementType!),
            (JsonTypeInfoKind.Enumerable, JsonArray items) => new JsonArray(
                [.. items.Select(item => Salvage(item, info.ElementType!)).OfType<JsonNode>()]),
            _ => node.DeepClone(),
        };
        return TryRead(kept, type, out _) ? kept : null;
    }

    private static JsonObject SalvageFields(JsonObject fields, JsonTypeInfo info)
    {
        var kept = new JsonObject();
        foreach ((string name, JsonNode? value) in fields)
        {
            // A field that the record does not have is ignored on reading, and is kept as it was unless it holds a null.
            Type? type = info.Properties.FirstOrDefault(member => member.Name == name)?.PropertyType;
            if ((type is not null ? Salvage(value, type) : HasNull(value) ? null : value!.DeepClone()) is { } field)
            {
                kept[name] = field;
            }
        }

        return kept;
    }

    private static JsonObject SalvageEntries(JsonObject entries, Type map, Type valueType)
    {
        var kept = new JsonObject();
        foreach ((string key, JsonNode? value) in entries)
        {
            // The key is tried with the value, since only the map knows what a key must read as.
            if (Salvage(value, valueType) is { } entry && TryRead(new JsonObject { [key] = entry.DeepClone() }, map, out _))
            {
                kept[key] = entry;
            }
        }

        return kept;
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
