namespace Farshore.Content.Islands;

/// <summary>One group of defenders in two ranks, each from left to right as the ship sees them.</summary>
public sealed record Wave(EEnemyType[] Back, EEnemyType[] Front)
{
    private const float BackLine = 5.2f;
    private const float FrontLine = 8.7f;

    /// <summary>Planes criss-cross the rectangle round a wave, so even a small one spreads out.</summary>
    private const float BackWidth = 14.4f;
    private const float FrontWidth = 8.6f;

    /// <summary>How much the front rank bends back toward its ends, with the coast.</summary>
    private const float FrontBend = 0.035f;

    public static Wave Boss { get; } = new([EEnemyType.Boss], []);

    /// <summary>Where each stands while the wave faces the ship, which lies toward +x.</summary>
    public IEnumerable<Post> Posts(float setBack) =>
        [.. Rank(Back, BackLine - setBack, BackWidth, bend: 0), .. Rank(Front, FrontLine - setBack, FrontWidth, FrontBend)];

    private static IEnumerable<Post> Rank(EEnemyType[] kinds, float line, float width, float bend)
    {
        float gap = kinds.Length > 1 ? MathF.Max(0, width - kinds.Sum(Width)) / (kinds.Length - 1) : 0;
        float edge = -(kinds.Sum(Width) + (gap * (kinds.Length - 1))) / 2;
        foreach (EEnemyType kind in kinds)
        {
            float z = edge + (Width(kind) / 2);
            edge += Width(kind) + gap;
            yield return new Post(kind, new Vector2(line - (bend * z * z), z), Width(kind) / 2);
        }
    }

    private static float Width(EEnemyType kind) => kind switch
    {
        EEnemyType.Soldier or EEnemyType.HelmetSoldier or EEnemyType.ExplosivesBarrel => 2.1f,
        EEnemyType.PassengerJeep => 5,
        EEnemyType.Boss => 13,
        _ => 3.7f,
    };
}

/// <summary>A defender's place, and the radius that it needs.</summary>
public readonly record struct Post(EEnemyType Kind, Vector2 At, float Room)
{
    public bool IsInfantry => Kind is EEnemyType.Soldier or EEnemyType.HelmetSoldier;
}
