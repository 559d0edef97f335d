using System.Buffers;
using System.Text;

namespace Farshore.Platform.Storage;

/// <summary>
/// A key's JSON as the save keeps it: as text, or, for a large record that is stored often, as the UTF-8 that it was
/// written in, which takes half the memory and needs no text made of it until the file is written.
/// </summary>
internal readonly struct SavedText
{
    private readonly string? text;
    private readonly byte[]? utf8;

    public SavedText(string text) => this.text = text;

    public SavedText(ReadOnlySpan<byte> utf8) => this.utf8 = utf8.ToArray();

    public string Text => text ?? Encoding.UTF8.GetString(utf8!);

    public static implicit operator SavedText(string text) => new(text);

    public bool Is(string? json) => json is not null && (text is null ? Is(Encoding.UTF8.GetBytes(json)) : text == json);

    public bool Is(ReadOnlySpan<byte> json) => utf8 is null ? text == Encoding.UTF8.GetString(json) : json.SequenceEqual(utf8);

    public void AppendTo(StringBuilder builder)
    {
        if (utf8 is null)
        {
            builder.Append(text);
            return;
        }

        char[] chars = ArrayPool<char>.Shared.Rent(Encoding.UTF8.GetMaxCharCount(utf8.Length));
        builder.Append(chars, 0, Encoding.UTF8.GetChars(utf8, chars));
        ArrayPool<char>.Shared.Return(chars);
    }
}
