/*
 * Draws small dwellings around the origin with the door toward +z, so a caller can turn them by
 * yaw alone. Round ones are lathed or skinned from (radius, height) profiles, while StiltHut and
 * Cabin get walls, roof and door from House.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Islands.Scenery;

/// <summary>The garrison's quarters, one kind for each land.</summary>
internal static class Shelters
{
    private static readonly Color Thatch = Color.Hex(0xE9C260);

    public static Shape Hut { get; } = new("Hut", m =>
    {
        // Where the height steps back, from 1 to 0.92 and from 1.5 to 1.48, the thatch overhangs
        // the part beneath it.
        m.Lathe(Vector3.Zero, sides: 8, steps:
        [
            (0.9f, 0, Wood), (0.9f, 1, Thatch.Darker()), (1.3f, 0.92f, Thatch), (0.7f, 1.5f, Thatch.Darker()),
            (0.8f, 1.48f, Thatch.Lighter()), (0.1f, 2.1f, Wood), (0.18f, 2.3f, Wood),
        ]);
        m.Arch(foot: new(0, 0, 0.82f), width: 0.5f, height: 0.8f, Dark);
    });

    public static Shape Tent { get; } = new("Tent", m =>
    {
        m.Lathe(Vector3.Zero, [(1.05f, 0, Cream), (0.95f, 0.85f, Cream)], sides: 8);
        (float Radius, float Y)[] roof = [(1.25f, 0.7f), (1.25f, 0.9f), (0.45f, 1.45f), (0, 2)];
        // Colour depends on the gore alone, so stripes run from hem to peak. The 12 sides must
        // stay even, or two equal stripes would meet. The hem at 0.7 hides the wall's top at 0.85.
        m.Skin(roof.Select(ring => Outline.Circle(ring.Radius, 12).AtHeight(ring.Y)), (_, gore) => gore % 2 == 0 ? White : Teal);
        m.Ball(at: new(0, 2, 0), radius: 0.12f, Yellow);
        m.Arch(foot: new(0, 0, 0.94f), width: 0.55f, height: 0.7f, Dark);
    });

    public static Shape StiltHut { get; } = new("Stilt hut", m =>
    {
        m.Around(4, _ => m.Tube(from: new(0.7f, 0, 0.7f), to: new(0.7f, 0.6f, 0.7f), radius: 0.1f, Rust, sides: 4));
        m.Block(foot: new(0, 0.5f, 0.1f), size: new(1.8f, 0.14f, 2), PaleWood);
        // The house is scaled to 0.85 and sunk 0.02 into the deck, whose top is at 0.64; posts and
        // deck are drawn first to keep full size.
        using var floor = m.At(0, 0.62f, 0, scale: 0.85f);
        m.House(size: new(1.6f, 1, 1.6f), Wood, Thatch);
    });

    public static Shape Cabin { get; } = new("Cabin", m =>
    {
        m.House(size: new(1.7f, 1.05f, 1.9f), Color.Hex(0xB0723F), Color.White);
        // The ridge is at 1.05 + 1.7 x 0.4 + 0.2 = 1.93, so the chimney, ending at 2.1, clears it,
        // while its foot at 1.3 stays hidden under the roof.
        m.Block(foot: new(0.5f, 1.3f, -0.4f), size: new(0.36f, 0.8f, 0.36f), Rock, top: Dark);
    });

    public static Shape Silo { get; } = new("Steel hut", m =>
    {
        m.Lathe(Vector3.Zero, sides: 8, steps:
        [
            (1.15f, 0, Steel), (1.1f, 0.6f, Lamp), (1.1f, 0.8f, Dark), (1.2f, 0.82f, LightSteel), (0.8f, 1.4f, LightSteel),
            (0.35f, 1.55f, Gunmetal), (0.35f, 1.7f, Gunmetal),
        ]);
        m.Arch(foot: new(0, 0, 1.05f), width: 0.6f, height: 0.9f, Dark, depth: 0.35f);
        // Starts slightly below the sloping roof, which is about 1.5 high at this distance from
        // the axis.
        m.Antenna(at: new(0.5f, 1.4f, 0), height: 0.8f, Yellow);
    });
}
