using System.Collections.Concurrent;

namespace Farshore.Platform.Storage;

/// <summary>The files of a game that has no data folder. They last as long as this object.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly ConcurrentDictionary<string, string> files = [];

    public bool Exists(string name) => files.ContainsKey(name);

    public string Read(string name) => files.TryGetValue(name, out string? text) ? text : throw new FileNotFoundException(name);

    public void Write(string name, string text) => files[name] = text;

    public void Append(string name, string text) => files[name] = files.GetValueOrDefault(name) + text;

    public long SizeOf(string name) => Read(name).Length;

    public void Move(string from, string to)
    {
        Write(to, Read(from));
        Delete(from);
    }

    public void Delete(string name) => files.TryRemove(name, out _);
}
