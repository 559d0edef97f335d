/*
 * Builds the jungle's landmarks as static values, each made of a name, a radius and a lambda that
 * draws around the origin with y up. Pieces are modelled facing +z, then repeated about the
 * vertical axis by Around or doubled across x by Mirrored, while At moves the local frame until
 * its using scope ends. ThreeFaces reuses the shape of StoneFace, and Falls carries Parrots as a
 * separately moving shape. Static initializers run from top to bottom and Falls reads Parrots in
 * its own, so Parrots must stay declared above it.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Islands.Scenery;

/// <summary>The landmarks of the jungle.</summary>
internal static class JungleSights
{
    private static readonly Color Stone = Color.Hex(0xB4BBA6);
    private static readonly Color Moss = Color.Hex(0x62B84E);
    private static readonly Color Bark = Color.Hex(0x96623E);
    private static readonly Coat Jade = Color.Hex(0x4DF0B4).Glowing(0.7f);

    /// <summary>
    /// The birds are modelled off-centre because Falls turns the whole shape about its origin: the
    /// offset from the axis is what makes them circle.
    /// </summary>
    private static readonly Shape Parrots = new("Parrots", m => m.Around(3, i =>
    {
        Color plumage = i switch { 0 => Yellow, 1 => Sky, _ => Pink };
        // Spreads the flock outward and upward: bird 0 flies 2.6 out at height 0, bird 2 flies 3.4
        // out at height 0.8.
        using var bird = m.At(2.6f + (0.4f * i), 0.4f * i, 0, roll: 15);
        m.Ball(Vector3.Zero, radius: 0.17f, plumage, stretch: new(1, 1, 2.4f), sides: 5);
        m.Cone(at: new(0, 0, 0.35f), radius: 0.09f, height: 0.22f, Orange, sides: 4, Axis.Z);
        m.Mirrored(() => m.Slab(at: new(0.38f, 0.1f, 0), size: new(0.65f, 0.04f, 0.3f), plumage.Lighter(), yaw: 15, roll: 18));
    }));

    public static Landmark Falls { get; } = new("Falls", radius: 3.1f, m =>
    {
        // Shared by the rock, the start of the water and the canopies, so that they move together
        // when the height changes.
        const float Top = 5;
        Rocks.DrawCrag(m, Lands.Jungle, radius: 2.3f, Top, seed: 11);
        m.Around(2, _ =>
        {
            // The points are (distance outward, height). The water starts at the middle of the
            // flat top, runs level to 2, then drops to 2.7 at the ground, bulging outward to keep
            // in front of a crag whose radius is 2.3.
            Waters.DrawFall(
                m, width: 1.5f, Waters.Deep, Waters.Shallow, (0, Top), (2, Top), (2.35f, 4.2f), (2.5f, 2.2f), (2.7f, 0));
            m.Stamp(Trees.Canopy, at: new(1.3f, Top, 0), scale: 0.6f);
            // From here to the end of the lambda positions are relative to the foot of the fall,
            // so the canopy, which belongs on the crag, has to be stamped before this.
            using var foot = m.At(0, 0, 2.5f);
            Waters.DrawPool(m, radius: 1.25f, Stone, Waters.Shallow, Waters.Deep);
            // Foam lumps stand 1.4 / 3 = 0.47 apart with a radius of 0.36, so they overlap into
            // one bank; the index as seed keeps them from looking alike.
            m.Row(4, from: new(-0.7f, 0.2f, 0.3f), to: new(0.7f, 0.2f, 0.3f), i =>
                m.Lump(Vector3.Zero, radius: 0.36f, Color.White.Glowing(0.5f), seed: i));
        });
    })
    { Moving = (Parrots, new(0, 6.2f, 0), DegreesPerSecond: -45) };

    public static Landmark ElderTree { get; } = new("Elder tree", radius: 3, m =>
    {
        m.Lathe(Vector3.Zero, [(1.7f, 0, Bark), (1.15f, 1.2f, Bark), (1, 4, Bark), (1.5f, 5.6f, Bark)], sides: 9);
        // Roots start 0.8 out, inside the trunk, and end 0.1 below the ground, which hides both
        // ends.
        m.Around(6, _ =>
            m.Tube(from: new(0, 1.1f, 0.8f), to: new(0, -0.1f, 3), radius: 0.55f, Bark, endRadius: 0.18f), startYaw: 30);
        // The deck's top lies at 2.3 + 0.22 = 2.52. The railing posts start at 2.4, inside the
        // deck, and end at 3, the height of the rail, so these three lines must change together.
        m.Cylinder(at: new(0, 2.3f, 0), radius: 2.1f, height: 0.22f, Wood, top: PaleWood);
        m.Ring(at: new(0, 3, 0), radius: 2, thickness: 0.06f, Cream, segments: 10);
        m.Around(10, _ => m.Tube(from: new(0, 2.4f, 2), to: new(0, 3, 2), radius: 0.06f, Wood, sides: 4), startYaw: 18);
        m.Around(3, _ =>
        {
            // Lit doorways open onto the deck; the dark ones below are deeper because the trunk
            // flares toward the ground and would swallow a thin arch.
            m.Arch(foot: new(0, 2.5f, 1.02f), width: 0.65f, height: 1, Lamp, depth: 0.3f);
            m.Arch(foot: new(0, 0, 1.35f), width: 0.8f, height: 1.1f, Dark, depth: 0.6f);
        });
        // Sway grows from zero at height 3 to 0.1 at height 7. Only what is drawn after this
        // moves, so trunk, deck and doors stay still; the lowest lamp ends at 4.0, above the still
        // point.
        using var wind = m.Swaying(point => 0.025f * (point.Y - 3));
        m.Around(6, i =>
        {
            // Odd clumps are paler and, below, 0.4 higher than even ones, which breaks up the ring
            // of six.
            Color leaves = Color.Hex(0x23995A).Lighter(i % 2 * 0.1f);
            m.Lump(at: new(0, 6 + (i % 2 * 0.4f), 2.1f), radius: 1.6f, leaves, seed: i,
                stretch: new(1, 0.62f, 1), sides: 8, roughness: 0.1f);
            m.Tube(from: new(0.6f, 5.6f, 2.8f), to: new(0.6f, 4.3f, 2.8f), radius: 0.05f, Moss, sides: 3);
            m.Ball(at: new(0.6f, 4.2f, 2.8f), radius: 0.2f, Lamp, sides: 5);
        });
        // Fills the hole in the middle of the clumps, whose centres lie 2.1 from the axis.
        m.Lump(
            at: new(0, 7, 0), radius: 2.1f, Color.Hex(0x6ACF4E), seed: 9, stretch: new(1, 0.58f, 1), sides: 9, roughness: 0.1f);
    });

    public static Landmark GiantToadstools { get; } = new("Giant toadstools", radius: 1.5f, m =>
        m.Stamp(Plants.Toadstools, scale: 2.8f));

    public static Landmark StoneFace { get; } = new("Stone face", radius: 1.2f, m =>
    {
        m.Block(Vector3.Zero, size: new(2.1f, 0.45f, 1.9f), Stone.Darker(), top: Moss);
        // Starts 0.05 below the plinth's top so no gap shows, and ends at 0.4 + 2.9 = 3.3, where
        // the moss cap is centred.
        m.Block(foot: new(0, 0.4f, 0), size: new(1.6f, 2.9f, 1.35f), Stone, taper: 0.88f);
        m.Box(at: new(0, 2.65f, 0.6f), size: new(1.5f, 0.34f, 0.45f), Stone.Lighter(0.1f));
        m.Block(foot: new(0, 1.5f, 0.72f), size: new(0.6f, 1.1f, 0.55f), Stone.Lighter(0.15f), taper: 0.5f);
        m.Box(at: new(0, 1.08f, 0.68f), size: new(0.95f, 0.34f, 0.26f), Stone.Lighter(0.1f));
        // The slit's front is at 0.8 + 0.03 = 0.83 and that of the lips at 0.68 + 0.13 = 0.81, so
        // it stays visible by 0.02.
        m.Slab(at: new(0, 1.08f, 0.8f), size: new(0.8f, 0.08f, 0.06f), Dark);
        m.Mirrored(() =>
        {
            m.Slab(at: new(0.44f, 2.1f, 0.67f), size: new(0.36f, 0.34f, 0.16f), Jade);
            m.Box(at: new(0.8f, 2, 0), size: new(0.25f, 1.2f, 0.4f), Stone);
        });
        m.Lump(at: new(0, 3.3f, 0), radius: 0.85f, Moss, seed: 4, stretch: new(1, 0.35f, 0.85f), sides: 7);
    });

    public static Landmark ThreeFaces { get; } = new("Three faces", radius: 3.2f, m =>
    {
        m.Cylinder(Vector3.Zero, radius: 3.2f, height: 0.35f, Stone.Darker(0.1f), sides: 9, top: Stone);
        // The face looks along +z, so turning it about the axis makes the three copies look
        // outward. Their feet sink 0.05 into the floor, which is 0.35 high.
        m.Around(3, _ => m.Stamp(StoneFace.Shape, at: new(0, 0.3f, 1.6f), scale: 1.5f));
    });

    public static Landmark Temple { get; } = new("Temple", radius: 3.6f, m =>
    {
        // Terraces are 1 high, so this count is also the height of the top platform, where the
        // shrine and its door stand. The shrine's roof at 5.3 (4 + 1.3), the stairs and the side
        // rails have fixed heights and need changing by hand with it.
        const int Terraces = 4;
        const int Steps = 10;
        for (int i = 0; i < Terraces; i++)
        {
            // Sides run 6.4, 5.2, 4 and 2.8, leaving a ledge 0.6 wide all round at each level.
            float side = 6.4f - (1.2f * i);
            m.Block(foot: new(0, i, 0), size: new(side, 1, side), Stone, taper: 0.94f, top: i % 2 == 0 ? Moss : Stone);
        }

        // Ten slabs rise 3.6 / 9 = 0.4 at a time, exactly their thickness, so the flight has no
        // gaps; the last one's top is at 3.8 + 0.2 = 4, level with the platform.
        m.Row(Steps, from: new(0, 0.2f, 3.3f), to: new(0, 3.8f, 1.1f), _ =>
            m.Slab(Vector3.Zero, size: new(1.4f, 0.4f, 1), Cream));
        m.Block(foot: new(0, Terraces, -0.1f), size: new(2.1f, 1.3f, 1.8f), Stone);
        m.Block(foot: new(0, 5.3f, -0.1f), size: new(2.5f, 0.5f, 2.2f), Yellow, taper: 0.8f);
        m.Arch(foot: new(0, Terraces, 0.8f), width: 0.8f, height: 1, Jade);
        m.Mirrored(() => m.Tube(from: new(0.9f, 0.3f, 3.9f), to: new(0.9f, 4.1f, 1.5f), radius: 0.22f, Teal));
    });

    public static Landmark Serpent { get; } = new("Serpent", radius: 1.4f, m =>
    {
        m.Cylinder(Vector3.Zero, radius: 1.4f, height: 0.4f, Stone, sides: 8);
        m.Ring(at: new(0, 0.7f, 0), radius: 0.85f, thickness: 0.38f, Teal, stripe: Yellow, segments: 10);
        m.Ring(at: new(0, 1.25f, 0), radius: 0.55f, thickness: 0.35f, Teal, stripe: Yellow, segments: 8);
        m.Tube(from: new(0, 1.2f, 0.2f), to: new(0, 2.4f, -0.3f), radius: 0.38f, Teal);
        m.Ball(at: new(0, 2.9f, -0.2f), radius: 0.85f, Teal, stretch: new(1, 1.15f, 0.4f));
        // The belly reaches z 0.18 and the hood behind it only 0.14, so the yellow shows in front
        // and is hidden from the back.
        m.Ball(at: new(0, 2.75f, -0.02f), radius: 0.5f, Yellow, stretch: new(1, 1.4f, 0.4f));
        m.Box(at: new(0, 3.6f, 0.3f), size: new(0.8f, 0.5f, 1.15f), Teal, bevel: 0.18f);
        m.Mirrored(() =>
        {
            m.Ball(at: new(0.3f, 3.85f, 0.5f), radius: 0.14f, Lamp);
            // Fangs taper to a point and start at 3.4, just inside the head, whose underside is at
            // 3.35.
            m.Tube(from: new(0.22f, 3.4f, 0.72f), to: new(0.22f, 3, 0.72f), radius: 0.08f, White, endRadius: 0, sides: 4);
        });
    });
}
