using Farshore.Content.Models.Kit;

namespace Farshore.Content.Islands;

/// <summary>
/// The description of one island, seen from above as it arrives: the ship lies toward +x and +z is to the right. Its waves
/// are set evenly round it, and whatever room they and the landmarks leave is planted by <see cref="Landscape"/>.
/// </summary>
public sealed class IslandPlan(string name, Land land, int stars)
{
    /// <summary>A lone wave has no landmark in the middle to stand clear of.</summary>
    private const float LoneSetBack = 3;

    public string Name => name;

    public Land Land => land;

    public int Stars => stars;

    public required Coast Coast { get; init; }

    public required Wave[] Waves { get; init; }

    /// <summary>The first is the one that the island is known by.</summary>
    public required Site[] Landmarks { get; init; }

    /// <summary>The foot of the flag pole.</summary>
    public required Vector3 Flag { get; init; }

    public bool IsBoss => Waves[0] == Wave.Boss;

    public float DegreesPerSide => 360f / Waves.Length;

    /// <summary>The island as the world map shows it.</summary>
    public Shape Miniature => field ??= new(name, m => Miniatures.Draw(m, this));

    public Vector2[] MiniatureShore => Coast.Waterline.Scaled(Miniatures.Scale);

    /// <summary>The same on every machine, unlike a string's hash code.</summary>
    internal int Seed => name.Sum(letter => letter);

    public IEnumerable<Post> PostsOf(int side) => Waves[side].Posts(Waves.Length == 1 ? LoneSetBack : 0);

    /// <summary>Takes a point that is given as if this side faced the ship to where it is on the island.</summary>
    public Vector2 OnSide(int side, Vector2 point) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(side * DegreesPerSide)));
}
