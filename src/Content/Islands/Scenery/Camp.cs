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
        m.Stamp(Props.Crate, at: new(0, 0.72f, -0.05f), yaw: 35, scale: 0.8f);
        m.Stamp(Props.Barrel[Steel], at: new(0.2f, 0, 0.68f));
    });

    /// <summary>Sandbags about their own middle, so that they tumble well.</summary>
    public static Shape Breastwork { get; } = new("Breastwork", m => m.Stamp(Props.Sandbags, at: new(0, 0, -1.2f), scale: 0.75f));

    public static Shape Rubble { get; } = new("Rubble", m =>
    {
        m.Flat(Outline.Blob(1.1f, seed: 2, waviness: 0.25f, sides: 14), y: 0.036f, Gunmetal, centre: Ink);
        m.Around(5, i =>
            m.Slab(new(0, 0.14f, 0.5f), new(0.2f, 0.1f, 0.9f), i % 2 == 0 ? Dark : Rust, pitch: 14 * i, yaw: 35 * i));
    });
}
