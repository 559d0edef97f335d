using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Decks.Machines;

/// <summary>Platforms and paint that mark where things stand on deck.</summary>
public static class DeckMarks
{
    public const float SponsonRadius = 1.9f;
    public const float SponsonHeight = 0.1f;

    /// <summary>Just above the hull's own paint.</summary>
    private const float Paint = 0.022f;

    /// <summary>A parking place of radius 1.</summary>
    public static Shape Slot { get; } = new("Slot", m => m.Border(Outline.Circle(1, sides: 24), Paint, width: 0.08f, Yellow));

    /// <summary>The outline of a gun platform that reaches back along +x to the deck.</summary>
    public static Vector2[] SponsonOutline { get; } =
    [
        .. Outline.Circle(SponsonRadius, sides: 12, startDegrees: 90).Take(7),
        new(SponsonRadius + 0.5f, -SponsonRadius), new(SponsonRadius + 0.5f, SponsonRadius),
    ];

    public static ShapeFamily<Color> Sponson { get; } = new("Sponson", (m, deck) =>
    {
        m.Extrude(SponsonOutline, from: -0.4f, to: SponsonHeight, White, bevel: 0.08f);
        m.Flat(SponsonOutline.Inset(0.22f), SponsonHeight + 0.004f, deck);
        m.Border(SponsonOutline.Inset(0.36f), SponsonHeight + 0.01f, width: 0.1f, Yellow);
        m.Tube(from: new(-0.4f, -0.35f, 0), to: new(2.8f, -2.6f, 0), radius: 1.1f, LightSteel, endRadius: 0.45f);
    });

    public static Shape Helipad { get; } = new("Helipad", m =>
    {
        m.Cylinder(Vector3.Zero, radius: 2.2f, height: 0.1f, White, sides: 16, top: Green.Darker(0.35f));
        m.Border(Outline.Circle(1.9f, sides: 24), y: 0.11f, width: 0.14f, Yellow);
        m.Rectangle(at: new(0, 0.11f, 0), width: 0.3f, depth: 1.2f, White);
        m.Row(2, from: new(0, 0.11f, -0.6f), to: new(0, 0.11f, 0.6f), _ => m.Rectangle(Vector3.Zero, 1.8f, 0.3f, White));
    });
}
