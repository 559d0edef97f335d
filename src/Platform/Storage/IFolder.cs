namespace Farshore.Platform.Storage;

/// <summary>The few operations on named files that the game needs. Each may throw an <see cref="IOException"/>.</summary>
public interface IFolder
{
    /// <summary>What the player knows the folder by, in a notice of a failed write.</summary>
    string Name => "the data folder";

    bool Exists(string name);

    /// <exception cref="System.Text.DecoderFallbackException">The file is not UTF-8 text.</exception>
    string Read(string name);

    /// <summary>Returns only when the text has reached the disk.</summary>
    void Write(string name, string text);

    void Append(string name, string text);

    void Append(string name, ReadOnlySpan<char> text) => Append(name, text.ToString());

    long SizeOf(string name);

    /// <summary>Renames in one atomic step, over any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);
}
