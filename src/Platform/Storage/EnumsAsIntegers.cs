using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Farshore.Platform.Storage;

/// <summary>Stores enums by number even as the keys of a map, so that renaming a member breaks no save.</summary>
internal sealed class EnumsAsIntegers : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(typeToConvert));

    /// <summary>The converter of one enum.</summary>
    private sealed class Converter<T> : JsonConverter<T>
        where T : struct, Enum
    {
        /// <summary>The most characters of an int written out in full, its sign included.</summary>
        private const int IntDigits = 11;

        /// <summary>Whether the enum is kept as an int, whose number can then be read without boxing the value.</summary>
        private static readonly bool IsInt = Enum.GetUnderlyingType(typeof(T)) == typeof(int);

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (T)Enum.ToObject(typeToConvert, reader.GetInt32());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(IsInt ? Unsafe.As<T, int>(ref value) : Convert.ToInt32(value, CultureInfo.InvariantCulture));

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Enum.TryParse(reader.GetString(), out T key) ? key : throw new JsonException();

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            Span<char> digits = stackalloc char[IntDigits];
            if (IsInt && Unsafe.As<T, int>(ref value).TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture))
            {
                writer.WritePropertyName(digits[..length]);
            }
            else
            {
                writer.WritePropertyName(value.ToString("D"));
            }
        }
    }
}
