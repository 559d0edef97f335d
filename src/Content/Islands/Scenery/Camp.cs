/*
 * Builds the small loose props of an enemy camp, each a Shape made by a drawing callback about its
 * own origin. They share no state, so one can be changed without touching the others.
 */
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Islands.Scenery;

/// <summary>What a garrison leaves lying about.</summary>
internal static class Camp
{
    public static Shape Supplies { get; } = new("Supplies", m =>
    {
        m.Stamp(Props.Crate, at: new(-0.4f, 0, 0));
        m.Stamp(Props.Crate, at: new(0.4f, 0, -0.1f), yaw: 12);
        // The smaller third crate rests across the two below it, which is what the height of 0.72
        // is for.
        m.Stamp(Props.Crate, at: new(0, 0.72f, -0.05f), yaw: 35, scale: 0.8f);
        m.Stamp(Props.Barrel[Steel], at: new(0.2f, 0, 0.68f));
    });

    /// <summary>Sandbags about their own middle, so that they tumble well.</summary>
    public static Shape Breastwork { get; } = new("Breastwork", m => m.Stamp(Props.Sandbags, at: new(0, 0, -1.2f), scale: 0.75f));

    /// <summary>Three crossed girders, against a landing.</summary>
    public static Shape BeachTrap { get; } = new("Beach trap", m =>
        m.Around(3, _ => m.Tube(new(0, 0, 0.42f), new(0, 0.75f, -0.36f), radius: 0.075f, Gunmetal, sides: 4)));

    public static Shape Skiff { get; } = new("Skiff", m =>
    {
        // Points are (x, z), with the bow at z = 1.15 and a flat stern at -0.9. The hull, rim and
        // floor all derive from this one outline.
        Vector2[] gunwale = Outline.Of((0, 1.15f), (0.48f, 0.4f), (0.42f, -0.9f), (-0.42f, -0.9f), (-0.48f, 0.4f));
        m.Skin([gunwale.Scaled(0.7f).AtHeight(0), gunwale.AtHeight(0.36f)], (_, _) => White);
        m.Flat(gunwale, y: 0.36f, Teal);
        // Lies 0.01 above the teal sheet, so the two don't flicker in one plane, and at 0.8 of the
        // size, so a teal rim shows round it.
        m.Flat(gunwale.Scaled(0.8f), y: 0.37f, Wood);
        m.Slab(at: new(0, 0.39f, -0.1f), size: new(0.84f, 0.05f, 0.24f), PaleWood);
    });

    public static Shape Campfire { get; } = new("Campfire", m =>
    {
        m.Disc(at: new(0, 0.03f, 0), radius: 0.5f, Dark, sides: 8);
        // The index serves as the seed, which gives the six stones different shapes.
        m.Around(6, i => m.Lump(new(0, 0.08f, 0.52f), 0.16f, Steel, seed: i, sides: 4));
        m.Cone(new(0, 0.03f, 0), 0.26f, 0.62f, Orange.Glowing(1), sides: 5);
        m.Cone(new(0.1f, 0.03f, 0.12f), 0.17f, 0.4f, Yellow.Glowing(1), sides: 5);
    });

    /// <summary>A stretch of pointed stakes, across z.</summary>
    public static Shape Palisade { get; } = new("Palisade", m =>
    {
        for (int i = -2; i <= 2; i++)
        {
            // Even posts, -2, 0 and 2, are the tall ones. With its point of 0.22 a post reaches
            // 0.84 or 0.72.
            float height = i % 2 == 0 ? 0.62f : 0.5f;
            m.Cylinder(new(i * 0.3f, 0, 0), 0.14f, height, Wood, sides: 4);
            m.Cone(new(i * 0.3f, height, 0), 0.14f, 0.22f, PaleWood, sides: 4);
        }
    });

    public static Shape Rubble { get; } = new("Rubble", m =>
    {
        m.Flat(Outline.Blob(1.1f, seed: 2, waviness: 0.25f, sides: 14), y: 0.036f, Gunmetal, centre: Ink);
        // Both angles grow with the index: the first beam lies level, the last has pitch 56 and
        // yaw 140, so the heap looks fallen and not laid out.
        m.Around(5, i =>
            m.Slab(new(0, 0.14f, 0.5f), new(0.2f, 0.1f, 0.9f), i % 2 == 0 ? Dark : Rust, pitch: 14 * i, yaw: 35 * i));
    });
}
