namespace Farshore.Playtest.Gallery;

/// <summary>A family of gallery pictures. Every class that implements this is found and shown.</summary>
public interface IAlbum
{
    IEnumerable<Picture> Pictures { get; }
}

/// <summary>A picture's file name, and what is done in a new host before it is taken.</summary>
public sealed record Picture(string Name, Action<Shoot> Arrange)
{
    /// <summary>The pictures of all albums, by name.</summary>
    public static IEnumerable<Picture> All => typeof(IAlbum).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IAlbum)) && !type.IsAbstract)
        .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Pictures)
        .OrderBy(picture => picture.Name, StringComparer.Ordinal);
}
