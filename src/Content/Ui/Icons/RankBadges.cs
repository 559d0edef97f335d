/*
 * Builds one badge sprite per rank from a table of designs, plus a badge for ranks not yet
 * reached. A rank is an index from 0 to 13 into both Designs and All. For each row Draw layers the
 * wings, the plate, the emblem and, if the row asks for it, a crown. Static initialisers run from
 * top to bottom, so the colours must stay above Designs, and Designs above All.
 */
using static Farshore.Content.Ui.Figure;
using static Farshore.Content.Ui.IconPen;

namespace Farshore.Content.Ui;

/// <summary>The badges of the fourteen ranks: from a bronze disc, through silver and gold shields, to a crowned crest.</summary>
public static class RankBadges
{
    private const string Disc = "M-42 0A42 42 0 1 1 42 0A42 42 0 1 1 -42 0Z";
    private const string Shield = "M0 -47L34 -35V10Q32 34 0 49Q-32 34 -34 10V-35Z";
    private const string Hexagon = "M0 -48L36 -27V26L0 49L-36 26V-27Z";
    private const string Crest = "M0 -40Q16 -28 36 -36Q30 -14 36 6Q36 34 0 50Q-36 34 -36 6Q-30 -14 -36 -36Q-16 -28 0 -40Z";

    private static readonly Color Bronze = Color.Hex(0xD98546);
    private static readonly Color Silver = Color.Hex(0xDCE6F8);
    private static readonly Color Moss = Color.Hex(0x2FA05A);
    private static readonly Color Crimson = Color.Hex(0xD02F45);

    /// <summary>
    /// Row order is rank order, so inserting or moving a row renumbers every badge after it.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new(Disc, Bronze, Moss, Stars: 0, Chevrons: 1),
        new(Disc, Bronze, Moss, Stars: 0, Chevrons: 2),
        new(Disc, Bronze, Moss, Stars: 0, Chevrons: 3),
        new(Shield, Silver, Tone.Teal, Stars: 1, Chevrons: 0),
        new(Shield, Silver, Tone.Teal, Stars: 1, Chevrons: 1, Feathers: 1),
        new(Shield, Silver, Tone.Teal, Stars: 1, Chevrons: 2, Feathers: 2),
        new(Shield, Tone.Gold, Tone.Blue, Stars: 1, Chevrons: 1, Feathers: 2),
        new(Shield, Tone.Gold, Tone.Blue, Stars: 1, Chevrons: 2, Feathers: 3),
        new(Hexagon, Tone.Gold, Tone.Purple, Stars: 1, Chevrons: 0, Feathers: 2, IsGilded: true),
        new(Hexagon, Tone.Gold, Tone.Purple, Stars: 2, Chevrons: 0, Feathers: 3, IsGilded: true),
        new(Hexagon, Tone.Gold, Tone.Purple, Stars: 3, Chevrons: 0, Feathers: 4, IsGilded: true),
        new(Crest, Tone.Gold, Crimson, Stars: 3, Chevrons: 0, Feathers: 3, IsGilded: true),
        new(Crest, Tone.Gold, Crimson, Stars: 0, Chevrons: 0, Feathers: 4, IsGilded: true),
        new(Crest, Tone.Gold, Tone.Navy, Stars: 0, Chevrons: 0, Feathers: 4, IsGilded: true, IsCrowned: true),
    ];

    /// <summary>
    /// The spread runs the query at once, so the list is filled a single time with the names Rank 0
    /// to Rank 13.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
        [.. Designs.Select((design, rank) => Icon($"Rank {rank}", pen => Draw(pen, design)))];

    /// <summary>Stands for a rank that is still to be reached.</summary>
    public static Sprite Locked { get; } = Icon("Locked rank", pen =>
    {
        // Calls DrawPlate directly, because DrawEmblem would add an anchor to a design with
        // neither stars nor chevrons.
        DrawPlate(pen, new Design(Shield, Tone.Steel, Tone.Slate, Stars: 0, Chevrons: 0));
        pen.Part(Text("?", 58).Moved(0, -2), Tone.White);
    });

    private static void Draw(IconPen pen, Design design)
    {
        // The wings go first so that the plate hides their roots. The crown comes after the emblem
        // and rises to y -60, above the plate.
        pen.BothSides(() => DrawWing(pen, design));
        DrawPlate(pen, design);
        DrawEmblem(pen, design);
        if (design.IsCrowned)
        {
            pen.Part("M-21 -31L-27 -54L-12 -45L0 -60L12 -45L27 -54L21 -31Z", Tone.Gold, () =>
                pen.Mark(Circle(0, -40, 4.5f), Crimson));
        }
    }

    private static void DrawWing(IconPen pen, Design design)
    {
        // Counts down so that the top feather is painted last and overlaps those below. With no
        // feathers the loop does not run.
        for (int feather = design.Feathers - 1; feather >= 0; feather--)
        {
            // More feathers make all of them longer, and each lower one is 4 shorter: four
            // feathers measure 40, 36, 32 and 28. The path subtracts 16 from this, so the length
            // has to stay well above that.
            float length = 30 + 2.5f * design.Feathers - 4 * feather;
            pen.At(18, -14 + feather * 11, 1, -20 + feather * 11, () =>
                pen.Part($"M0 -8H{length}Q{length} 8 {length - 16} 8H0Z", design.IsGilded ? Tone.Gold : Tone.White));
        }
    }

    private static void DrawPlate(IconPen pen, Design design)
    {
        pen.Part(design.Outline, design.Rim);
        // At 0.78 of the size the field leaves the rim visible all round.
        pen.Part(design.Outline.Moved(0, 0.5f, 0.78f), design.Field, () =>
            pen.Mark(Box(0, -50, 50, 100), Tone.Ink.WithAlpha(0.15f)));
    }

    private static void DrawEmblem(IconPen pen, Design design)
    {
        const float ChevronPitch = 14;
        // Under a star the chevrons start higher as they multiply: one sits at 9, two at 4 and 18.
        // Without a star they are centred on -2, so three sit at -16, -2 and 12.
        float top = design.Stars > 0 ? 14 - 5 * design.Chevrons : -2 - (design.Chevrons - 1) * ChevronPitch / 2;
        for (int i = 0; i < design.Chevrons; i++)
        {
            pen.Part(new Figure("M-17 -6L0 2L17 -6V3L0 11L-17 3Z").Moved(0, top + i * ChevronPitch), Tone.White);
        }

        Figure star = Star(15, 7.5f);
        // Stars and chevrons together choose the emblem. A lone star is enlarged, and one above
        // chevrons keeps 19 above the first of them. For three stars the side star is moved before
        // it is mirrored, and the middle one is added afterwards so that it is not doubled.
        // Chevrons without stars give null, and no emblem is drawn.
        Figure? stars = (design.Stars, design.Chevrons) switch
        {
            (0, 0) => new Figure(Glyphs.AnchorPath).Moved(0, 3, 0.47f),
            (1, 0) => star.Moved(0, 1, 1.6f),
            (1, _) => star.Moved(0, top - 19, 1.1f),
            (2, _) => star.Moved(0, -14) + star.Moved(0, 16),
            (3, _) => star.Moved(12.5f, -8, 0.85f).AndMirrored() + star.Moved(0, 16, 0.85f),
            _ => default(Figure?),
        };
        if (stars is { } emblem)
        {
            pen.Part(emblem, Tone.Gold);
        }
    }

    /// <summary>One rank's badge: its shape, its colours and its marks.</summary>
    private sealed record Design(
        Figure Outline, Color Rim, Color Field, int Stars, int Chevrons,
        int Feathers = 0, bool IsGilded = false, bool IsCrowned = false);
}
