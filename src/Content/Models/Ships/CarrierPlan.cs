using Farshore.Content.Models.Kit;

namespace Farshore.Content.Models;

/// <summary>A carrier's paint.</summary>
public sealed record CarrierColors(Color Hull, Color Stripe, Color Trim, Color Deck);

/// <summary>A carrier's measures. It is walkable between its two sides in x, and within its half-length in z.</summary>
public sealed record CarrierPlan(int Tier, float HalfLength, float HarbourSide, CarrierColors Colors)
{
    public const float IslandSide = -6;
    public const float SeaLevel = -3.3f;

    private const float Gunwale = 0.3f;

    public float CentreX => (IslandSide + HarbourSide) / 2;

    /// <summary>From the centre line to the outer edge of the deck.</summary>
    public float HalfBeam => (HarbourSide - IslandSide) / 2 + Gunwale;

    public float BowLength => 6.8f + 0.9f * Tier;

    public float SternLength => 6.4f + 0.95f * Tier;

    /// <summary>The middle of a clear circle, 3 in radius, on the foredeck.</summary>
    public Vector3 Foredeck => new(CentreX, 0, HalfLength + 3.2f);

    /// <summary>The edge of the deck, as (x, z).</summary>
    public Vector2[] DeckOutline => Outline.Symmetric(
        (HalfBeam * 0.7f, -HalfLength - SternLength), (HalfBeam * 0.94f, -HalfLength - SternLength * 0.72f),
        (HalfBeam, -HalfLength - 1), (HalfBeam, HalfLength + 0.2f), (HalfBeam * 0.88f, HalfLength + BowLength * 0.3f),
        (HalfBeam * 0.62f, HalfLength + BowLength * 0.65f), (HalfBeam * 0.3f, HalfLength + BowLength * 0.92f),
        (0, HalfLength + BowLength)).Moved(CentreX, 0);

    /// <summary>Where the hull meets the sea, as (x, z).</summary>
    public Vector2[] Waterline => HullAt(SeaLevel);

    internal float TowerScale => 1.05f + 0.075f * Tier;

    /// <summary>The hull's outline at a height below the deck: it narrows downward, most of all at the bow.</summary>
    internal Vector2[] HullAt(float y)
    {
        float depth = y / SeaLevel;
        return Array.ConvertAll(DeckOutline, point =>
        {
            float intoBow = MathF.Max(0, point.Y - HalfLength) / BowLength;
            float intoStern = MathF.Max(0, -point.Y - HalfLength) / SternLength;
            float narrowing = depth * (0.65f / HalfBeam + 0.4f * intoBow);
            return new Vector2(float.Lerp(point.X, CentreX, narrowing), point.Y + depth * (intoStern - 2.4f * intoBow));
        });
    }

    /// <summary>The distance from the centre line to the hull's straight side at a height.</summary>
    internal float SideAt(float y) => HullAt(y).Max(point => point.X) - CentreX;
}
