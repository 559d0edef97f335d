/*
 * Paints the flight deck as thin flat pieces laid over one another: plates first, then the runway,
 * emblem, border lines, lashing points, chevrons and stars. The methods share no state beyond the
 * builder and the plan; what keeps their work apart is the small set of heights declared at the
 * top. The runway and emblem are centred on x = 0, while the bow and stern markings follow the
 * plan's CentreX, so the deck need not be symmetrical about the runway.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The plates and markings of a flight deck. All of it is flat, and quiet where pads will lie.</summary>
internal static class DeckPaint
{
    /// <summary>
    /// Three heights, 0.004 apart, keep overlapping pieces from sharing a plane, where they would
    /// flicker. New paint should take the height of its layer.
    /// </summary>
    private const float Plates = 0.003f;
    private const float Lines = 0.007f;
    private const float Details = 0.011f;
    private const float PlateSize = 2;
    private const float RunwayEdge = 2;

    private static readonly Color Chalk = Color.Hex(0xDDE4EE);

    public static void Draw(MeshBuilder m, CarrierPlan plan)
    {
        Plating(m, plan);
        Runway(m, plan);
        Emblem(m, plan);
        m.Border(plan.DeckOutline.Inset(0.45f), Lines, width: 0.12f, Yellow);
        Apron(m, plan);
        Chevrons(m, plan);
        ClassStars(m, plan);
    }

    private static Color RunwayColor(CarrierPlan plan) => plan.Colors.Deck.Darker(0.24f);

    private static void Plating(MeshBuilder m, CarrierPlan plan)
    {
        const float Seam = 0.05f;
        // The dice start from the tier, and each plate draws one lightening from them, so changing
        // the number or order of plates changes the shades.
        var dice = new Dice(plan.Tier);
        int rows = (int)plan.HalfLength;
        // Whole rows are stretched to fill the deck: a half-length of 9.5 gives 9 rows, each 19 /
        // 9 = 2.11 deep. A half-length below 1 would give no rows and a division by zero.
        float depth = 2 * plan.HalfLength / rows;
        Color seams = plan.Colors.Deck.Darker(0.1f);
        // One dark sheet at half the plates' height lies under them all. Each plate is 0.05
        // smaller than its cell, and the sheet shows through as seams.
        m.Rectangle(at: new(plan.CentreX, Plates / 2, 0), plan.HarbourSide - CarrierPlan.IslandSide, 2 * plan.HalfLength, seams);
        for (float x = CarrierPlan.IslandSide; x < plan.HarbourSide; x += PlateSize)
        {
            float width = MathF.Min(PlateSize, plan.HarbourSide - x);
            float middle = x + width / 2;
            // The column's middle decides its colour. With the island side at -6, the columns
            // centred on -1 and 1 are runway and meet the edge lines at 2; from -5, only the
            // column centred on 0 would be.
            Color color = MathF.Abs(middle) < RunwayEdge ? RunwayColor(plan) : plan.Colors.Deck;
            float end = plan.HalfLength - depth / 2;
            m.Row(rows, from: new(middle, Plates, -end), to: new(middle, Plates, end), _ =>
                m.Rectangle(Vector3.Zero, width - Seam, depth - Seam, color.Lighter(dice.Range(0, 0.035f))));
        }
    }

    private static void Runway(MeshBuilder m, CarrierPlan plan)
    {
        const float DashSpacing = 1.8f;
        float end = plan.HalfLength - 1;
        m.Mirrored(() =>
        {
            m.Rectangle(at: new(RunwayEdge, Lines, 0), width: 0.1f, depth: 2 * plan.HalfLength, Chalk);
            m.Row((int)plan.HalfLength, from: new(RunwayEdge + 0.2f, 0, -end), to: new(RunwayEdge + 0.2f, 0, end), _ =>
            {
                m.Disc(at: new(0, Lines, 0), radius: 0.11f, Dark, sides: 8);
                m.Disc(at: new(0, Details, 0), radius: 0.065f, Energy, sides: 6);
            });
        });
        // Dashes go out both ways from the middle. The first starts at 3 - 0.45 = 2.55, clear of
        // the emblem's ring at 1.75, and the last stops short of the bars at the bow end.
        for (float z = 3; z < end - 2; z += DashSpacing)
        {
            m.Rectangle(at: new(0, Lines, z), width: 0.16f, depth: 0.9f, Chalk);
            m.Rectangle(at: new(0, Lines, -z), width: 0.16f, depth: 0.9f, Chalk);
        }

        m.Row(5, from: new(-1.4f, Lines, end), to: new(1.4f, Lines, end), _ => m.Rectangle(Vector3.Zero, 0.36f, 1.4f, Chalk));
        // The row lies at height 0 because ArrestingWire adds its own heights. With a half-length
        // of 9, the wires fall at -8.4, -7.7 and -7.
        m.Row(3, from: new(0, 0, -end - 0.4f), to: new(0, 0, 1 - end), _ => ArrestingWire(m));
    }

    private static void ArrestingWire(MeshBuilder m)
    {
        m.Rectangle(at: new(0, Lines, 0), width: 3.4f, depth: 0.06f, Dark);
        m.Mirrored(() => m.Disc(at: new(1.7f, Details, 0), radius: 0.13f, Yellow, sides: 6));
    }

    private static void Emblem(MeshBuilder m, CarrierPlan plan)
    {
        // White trim gets a paler deck colour instead of the yellow blend, so the emblem varies
        // with the ship's colours.
        Color paint = plan.Colors.Trim == White ? plan.Colors.Deck.Lighter(0.14f) : Color.Lerp(RunwayColor(plan), Yellow, 0.6f);
        using var towardIsland = m.At(yaw: 270);
        m.Border(Outline.Circle(1.75f, sides: 32), Lines, width: 0.13f, paint);
        m.Flat(Outline.Star(1.5f, waist: 0.42f), Lines, paint);
    }

    /// <summary>Rings to lash things to, and a band of the ship's own colour that widens with its class.</summary>
    private static void Apron(MeshBuilder m, CarrierPlan plan)
    {
        int rows = (int)plan.HalfLength;
        // Puts the discs on the seams between rows of plates: a half-length of 9 gives 8 discs
        // from -7 to 7, 2 apart. Rows must be counted as in Plating or they drift off the seams.
        float end = plan.HalfLength * (1 - 2f / rows);
        for (float x = 4; x < plan.HarbourSide - 1; x += 2 * PlateSize)
        {
            m.Row(rows - 1, from: new(x, Lines, -end), to: new(x, Lines, end), _ =>
                m.Disc(Vector3.Zero, radius: 0.11f, plan.Colors.Deck.Darker(0.2f), sides: 6));
        }

        Color paint = Color.Lerp(plan.Colors.Deck, plan.Colors.Stripe, 0.6f);
        m.Border(plan.DeckOutline.Inset(0.65f), Lines, width: 0.04f * plan.Tier, paint);
    }

    private static void Chevrons(MeshBuilder m, CarrierPlan plan)
    {
        const float Spacing = 1.05f;
        // The scale acts on the whole frame, so the spacing and the 0.6 setback grow with the
        // chevrons.
        using var bow = m.At(plan.CentreX, 0, plan.HalfLength + plan.BowLength * 0.8f, scale: plan.TowerScale);
        Vector2[] chevron = Outline.Symmetric((0, 0.45f), (1.2f, -0.45f), (1.2f, 0), (0, 0.9f));
        m.Row(3, from: new(0, 0, -0.6f - 2 * Spacing), to: new(0, 0, -0.6f), _ => m.Flat(chevron, Lines, Yellow));
    }

    /// <summary>A star for each step of the ship's class, down the stern beside the tower.</summary>
    private static void ClassStars(MeshBuilder m, CarrierPlan plan)
    {
        const float Spacing = 1.3f;
        var first = new Vector3(plan.CentreX + 0.2f * plan.HalfBeam, 0, -plan.HalfLength - 1.2f);
        // Tier 0 gets one star, with both ends of the row at the same point; tier 3 gets four, the
        // last 3.9 aft of the first.
        m.Row(plan.Tier + 1, first, first - Vector3.UnitZ * Spacing * plan.Tier, _ =>
        {
            using var towardIsland = m.At(yaw: 270);
            m.Flat(Outline.Star(0.6f), Lines, plan.Colors.Trim);
        });
    }
}
