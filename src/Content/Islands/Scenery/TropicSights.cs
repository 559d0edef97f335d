/*
 * Draws the tropical landmarks, each a name, a radius and a delegate that fills a MeshBuilder from
 * simple solids. Parts are placed by plain numbers that must agree with each other: a roof starts
 * where its wall ends, and a window lies at half the depth of its house. Mirrored draws a part on
 * both sides of x = 0, and Around repeats one about the upright axis. A frame opened with m.At
 * moves all that is drawn after it until its scope ends, so the order of strokes matters. The
 * galleon is the most involved: it tilts its whole hull and calls Mast twice inside that tilted
 * frame.
 */
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Islands.Scenery;

/// <summary>The landmarks of the tropics.</summary>
internal static class TropicSights
{
    private static readonly Color Tiles = Color.Hex(0x2FB5A8);
    private static readonly Color Coral = Color.Hex(0xF3CDB0);
    private static readonly Color Thatch = Color.Hex(0xE9C260);

    public static Landmark Watchtower { get; } = new("Watchtower", radius: 1.3f, m =>
    {
        m.Trestle(foot: 0.9f, top: 0.65f, height: 2.7f, storeys: 2, Wood);
        m.Block(foot: new(0, 2.6f, 0), size: new(1.8f, 0.7f, 1.8f), PaleWood, taper: 1.08f, top: Rust);
        // The posts start at 3.2, within the box that ends at 3.3, and end at 4.2, within the roof
        // that starts at 4.1, so neither joint shows a gap.
        m.Around(4, _ => m.Tube(from: new(0.75f, 3.2f, 0.75f), to: new(0.75f, 4.2f, 0.75f), radius: 0.07f, Wood, sides: 4));
        m.Lathe(Vector3.Zero, [(1.6f, 4.1f, Thatch.Darker()), (1.6f, 4.25f, Thatch), (0.08f, 5.1f, Thatch)], sides: 4);
    });

    public static Landmark Longhouse { get; } = new("Longhouse", radius: 2.6f, m =>
    {
        m.Block(Vector3.Zero, size: new(4.2f, 0.4f, 4), Wood, top: PaleWood);
        // A step half as high as the floor. Its width of 1.3 fits the gap of 1.4 that the two
        // railings leave between x = -0.7 and 0.7.
        m.Block(foot: new(0, 0, 2.2f), size: new(1.3f, 0.2f, 0.6f), Wood);
        // From here on y = 0 is the top of the floor. The shift back by 0.3 leaves a porch in
        // front of the house.
        using var floor = m.At(0, 0.4f, -0.3f);
        m.House(size: new(3.2f, 1.5f, 2.8f), Cream, Thatch);
        m.Mirrored(() =>
        {
            // The beam starts beyond the middle, at x = -0.5, so that it and its mirror image
            // cross, at a height of about 3.
            m.Tube(from: new(-0.5f, 2.55f, 1.6f), to: new(0.55f, 3.5f, 1.6f), radius: 0.09f, Rust, sides: 4);
            m.Arch(foot: new(1, 0.55f, 1.4f), width: 0.45f, height: 0.6f, Tiles);
            m.Railing(from: new(0.7f, 0, 2.15f), to: new(1.95f, 0, 2.15f), height: 0.45f, Rust);
        });
        m.LifeRing(at: new(0, 1.75f, 1.45f), radius: 0.28f, Axis.Z);
    });

    public static Landmark Lighthouse { get; } = new("Lighthouse", radius: 1.7f, m =>
    {
        // Steps that differ by only 0.01 in height make the level ledges: 0.45 to 0.46 is the top
        // of the rock, 5.25 to 5.26 the gallery floor and 6.1 to 6.11 the underside of the roof.
        // The lamp room lies between the last two, at radius 0.66.
        m.Lathe(Vector3.Zero, sides: 10, steps:
        [
            (1.7f, 0, Rock), (1.6f, 0.45f, Concrete), (1.25f, 0.46f, White), (1.12f, 1.7f, Tiles), (1, 2.8f, White),
            (0.9f, 3.9f, Tiles), (0.8f, 4.9f, Dark), (1.25f, 5.05f, White), (1.25f, 5.25f, White), (0.66f, 5.26f, Lamp),
            (0.66f, 6.1f, Dark), (1, 6.11f, Tiles), (0.06f, 7, Tiles),
        ]);
        m.Ring(at: new(0, 5.65f, 0), radius: 1.15f, thickness: 0.05f, Dark, segments: 10);
        // The bars stand at 0.68, just outside the lamp room's 0.66; at a smaller radius they
        // would sink into it.
        m.Around(6, _ => m.Tube(from: new(0, 5.25f, 0.68f), to: new(0, 6.1f, 0.68f), radius: 0.05f, Dark, sides: 4));
        m.Ball(at: new(0, 7.05f, 0), radius: 0.16f, Yellow);
        m.Arch(foot: new(0, 0.45f, 1.17f), width: 0.6f, height: 1, Navy, depth: 0.2f);
        m.Arch(foot: new(0, 3.05f, 0.92f), width: 0.32f, height: 0.55f, Navy);
    });

    public static Landmark Cottage { get; } = new("Cottage", radius: 1.8f, m =>
    {
        m.House(size: new(2.4f, 1.4f, 2.6f), White, Tiles);
        m.Block(foot: new(0.7f, 1.6f, -0.5f), size: new(0.45f, 1.1f, 0.45f), Coral, top: Dark);
        // The z of 1.3 is half the house's depth of 2.6, so the windows must move if that size
        // changes.
        m.Mirrored(() => m.Arch(foot: new(0.75f, 0.5f, 1.3f), width: 0.36f, height: 0.5f, Sky));
    });

    public static Landmark Jetty { get; } = new("Jetty", radius: 1.2f, m =>
    {
        m.Row(8, from: new(0, 0.1f, -1.6f), to: new(0, 0.1f, 1.9f), i =>
            m.Slab(Vector3.Zero, size: new(1.5f, 0.12f, 0.45f), i % 2 == 0 ? Wood : PaleWood));
        // The piles reach from -0.6 to 0.5, so they go below the ground and stand out above the
        // planks. Their x is half the plank width.
        m.Mirrored(() => m.Row(3, from: new(0.75f, -0.6f, -1.2f), to: new(0.75f, -0.6f, 1.9f), _ =>
            m.Cylinder(Vector3.Zero, radius: 0.13f, height: 1.1f, Rust, sides: 5)));
        // The barrel's 0.16 is the planks' middle, 0.1, plus half their thickness of 0.12.
        m.Stamp(Props.Barrel[Tiles], at: new(0.2f, 0.16f, 1.3f));
    })
    { IsFlat = true };

    public static Landmark Galleon { get; } = new("Galleon", radius: 3.2f, m =>
    {
        // The sandbank comes before the tilted frame, so it stays level while the ship lies over.
        m.Lump(Vector3.Zero, radius: 3.3f, Sand, seed: 2, stretch: new(1.3f, 0.14f, 0.75f), sides: 9, roughness: 0.08f);
        using var heel = m.At(yaw: 90, roll: 9, pitch: -5);
        // Half of the deck's edge as (half width, z), from the stern at -4 to the bow at 4.6,
        // where the width of 0 closes the point. Symmetric supplies the other side.
        Vector2[] deck = Outline.Symmetric((1.1f, -4), (1.55f, -2), (1.55f, 1.5f), (0.9f, 3.4f), (0, 4.6f));
        (float Scale, float Y, Color Coat)[] strakes =
        [
            (0.66f, -0.4f, Rust.Darker()), (0.88f, 0.6f, Rust), (0.97f, 1.2f, Yellow), (0.98f, 1.36f, Rust), (1, 1.95f, Wood),
            (0.9f, 1.95f, Rust), (0.9f, 1.7f, PaleWood),
        ];
        // Each strake is the deck outline, scaled and lifted. The list climbs to the rail at 1.95,
        // steps inward at that same height to form its flat top, then drops inside to the deck at
        // 1.7, so its order is the order of the surface. Math.Max gives a band below 0 the first
        // strake's coat; without it the lookup would throw.
        m.Skin(strakes.Select(strake =>
            deck.Scaled(strake.Scale).AtHeight(strake.Y)), (band, _) => strakes[Math.Max(band, 0)].Coat);
        m.Block(foot: new(0, 1.7f, -3), size: new(2.4f, 1.3f, 1.9f), Tiles, taper: 1.08f, top: PaleWood);
        m.Tube(from: new(0, 1.8f, 3.8f), to: new(0, 2.7f, 5.6f), radius: 0.12f, Wood, endRadius: 0.06f);
        m.Mirrored(() =>
        {
            // The ports keep to z between -1.5 and 1.3, where the deck edge runs straight at 1.55.
            // Further along, the hull curves away from this fixed x.
            m.Row(4, from: new(1.5f, 1.64f, -1.5f), to: new(1.5f, 1.64f, 1.3f), _ =>
                m.Slab(Vector3.Zero, new(0.16f, 0.32f, 0.4f), Ink));
            // The taper widens the stern house from 1.2 at its foot to about 1.3 at its top, and
            // the windows' x of 1.24 follows the wall at their height.
            m.Row(2, from: new(1.24f, 2.45f, -3.4f), to: new(1.24f, 2.45f, -2.6f), _ =>
                m.Slab(Vector3.Zero, new(0.1f, 0.45f, 0.45f), Lamp));
        });
        Mast(m, z: -0.6f, height: 6.6f);
        Mast(m, z: 2.3f, height: 5.2f);
    });

    public static Landmark Keep { get; } = new("Keep", radius: 3, m =>
    {
        m.Block(Vector3.Zero, size: new(4.4f, 2.4f, 3.4f), Coral, taper: 0.95f);
        m.Rampart(foot: new(0, 0, 1.5f), length: 3.6f, height: 2.5f, Coral);
        // This storey stands on the 2.4 of the block below, and its own 1.9 puts the roof at 4.3.
        // A change to either height must be carried upward by hand.
        m.Block(foot: new(0, 2.4f, -0.3f), size: new(2.5f, 1.9f, 2.2f), Cream);
        m.Lathe(at: new(0, 4.3f, -0.3f), [(2.1f, 0, Tiles.Darker()), (2.1f, 0.15f, Tiles), (0.15f, 1.5f, Tiles)], sides: 4);
        m.Arch(foot: new(0, 0, 1.95f), width: 1.5f, height: 1.8f, Cream);
        // The door is smaller than the cream arch and 0.05 further forward, so that the arch shows
        // as a frame round it.
        m.Arch(foot: new(0, 0, 2), width: 1.1f, height: 1.55f, Rust);
        m.Mirrored(() =>
        {
            m.Turret(foot: new(2.2f, 0, 1.4f), radius: 0.75f, height: 3.1f, Cream, Tiles);
            m.Arch(foot: new(0.55f, 3.2f, 0.8f), width: 0.42f, height: 0.7f, Ink);
        });
    });

    public static Landmark Bastion { get; } = new("Bastion", radius: 1.5f, m =>
        m.Turret(Vector3.Zero, radius: 1.2f, height: 3.4f, Cream, Tiles));

    public static Landmark Battery { get; } = new("Battery", radius: 2.2f, m =>
    {
        m.Rampart(Vector3.Zero, length: 4.8f, height: 1.8f, Coral);
        m.Mirrored(() => m.GunBarrel(at: new(1.1f, 1.1f, 0.3f), radius: 0.17f, length: 0.9f, Dark));
    });

    /// <summary>A mast with a crow's nest and a sail in rags.</summary>
    private static void Mast(MeshBuilder m, float z, float height)
    {
        m.Tube(from: new(0, 1.6f, z), to: new(0, height, z), radius: 0.15f, Wood, endRadius: 0.09f);
        m.Lathe(at: new(0, height - 0.75f, z), [(0.25f, 0, Rust), (0.45f, 0.4f, Dark)], sides: 7);
        // Yard and sail shrink with the mast: one of 6.6 keeps them at full size, one of 5.2 draws
        // them at about 0.79.
        using var yard = m.At(0, height - 1, z, yaw: 20, scale: height / 6.6f);
        m.Tube(from: new(0, 0, -1.7f), to: new(0, 0, 1.7f), radius: 0.08f, Rust);
        // Sail points lie below the yard, so their y is negative and the sway positive: nearly 0
        // at the top edge, 0.12 at -2.4. The scope opens after the yard is drawn, which keeps the
        // yard stiff.
        using var wind = m.Swaying(point => -0.05f * point.Y);
        m.Profile(0.34f, White, bevel: 0.03f, points:
        [
            (-1.5f, -0.1f), (1.5f, -0.1f), (1.6f, -2.3f), (0.9f, -1.7f), (0.4f, -2.4f), (-0.3f, -1.5f),
            (-0.8f, -2.2f), (-1.6f, -1.9f),
        ]);
    }
}
