/*
 * Draws each hat onto the head mesh that is being built, in a frame the caller has already placed
 * and tilted. Draw looks the hat up in a table whose entries are either a method or a short chain
 * over the shared bases: Banded gives band and crown, and Dome and Cone build on it. These return
 * the builder so that a pompom, brim or mirrored pair can follow. Frames, stretches and mappings
 * are scopes on that one builder, so what is drawn before, inside or after a scope decides how it
 * is placed and coloured.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;
using static Farshore.Content.Models.UniformSheet;

namespace Farshore.Content.Models;

/// <summary>What the captain wears on his head.</summary>
public enum Hat
{
    Peaked,
    Sailor,
    Beret,
    Tricorn,
    Bicorn,
    Brimmed,
    TopHat,
    Toque,
    Crown,
    Pointed,
    PartyCone,
    Nightcap,
    Bobble,
    Bandana,
    Helmet,
    Crested,
    Horns,
    Ears,
    Antennae,
}

/// <summary>The hats, each drawn about the middle of its band, in the colours of the uniform.</summary>
internal static class Hats
{
    private static readonly Coat Cloth = Color.White;
    private static readonly Coat Trim = CoatOf(Swatch.Trim);
    private static readonly Coat Band = CoatOf(Swatch.CapBand);
    private static readonly Coat Accent = CoatOf(Swatch.Accent);
    private static readonly Coat Felt = CoatOf(Swatch.Cap);

    /// <summary>
    /// The entries only run when a hat is drawn, by which time the coats above are set. A new Hat
    /// member needs an entry here, because the lookup in Draw throws for a missing key.
    /// </summary>
    private static readonly Dictionary<Hat, Action<MeshBuilder>> Drawings = new()
    {
        [Hat.Peaked] = Peaked,
        [Hat.Sailor] = m => Banded(m, (0.44f, 0.13f), (0.42f, 0.19f), (0.2f, 0.24f))
            .Ball(at: new(0, 0.29f, 0), radius: 0.09f, Red),
        [Hat.Beret] = Beret,
        [Hat.Tricorn] = Tricorn,
        [Hat.Bicorn] = Bicorn,
        [Hat.Brimmed] = m => Brim(Banded(m, (0.33f, 0.28f), (0.24f, 0.35f)), radius: 0.58f),
        [Hat.TopHat] = m => Brim(Banded(m, (0.33f, 0.14f), (0.37f, 0.52f), (0.33f, 0.55f)), radius: 0.5f),
        [Hat.Toque] = Toque,
        [Hat.Crown] = Crown,
        [Hat.Pointed] = m => Brim(Cone(m), radius: 0.56f),
        [Hat.PartyCone] = m => Cone(m).Ball(at: new(0, 0.72f, 0), radius: 0.11f, Trim),
        [Hat.Nightcap] = Nightcap,
        [Hat.Bobble] = m => Dome(m).Ball(at: new(0, 0.42f, 0), radius: 0.13f, Trim),
        [Hat.Bandana] = Bandana,
        [Hat.Helmet] = m => Brim(Dome(m), radius: 0.44f),
        [Hat.Crested] = m => Dome(m)
            .Ball(at: new(0, 0.36f, -0.1f), radius: 0.26f, Accent, stretch: new(0.35f, 1, 1.5f), sides: 8),
        [Hat.Horns] = m => Dome(m).Mirrored(() => Horn(m)),
        [Hat.Ears] = m => Dome(m).Mirrored(() => Ear(m)),
        [Hat.Antennae] = m => Dome(m).Mirrored(() => Antenna(m)),
    };

    public static void Draw(MeshBuilder m, Hat hat) => Drawings[hat](m);

    /// <summary>A band under a crown of the given radii and heights, which shows the cap's cloth from above.</summary>
    private static MeshBuilder Banded(MeshBuilder m, params (float Radius, float Height)[] crown)
    {
        // The band comes before the mapping opens, so it keeps its own coat and the cap's cloth is
        // laid on the crown alone.
        m.Lathe(Vector3.Zero, [(0.365f, -0.02f, Band), (0.37f, 0.1f, Band)], sides: 12);
        // Projects the cap cell straight down, with the hat's axis at its centre (0.5, 0.5). One
        // unit of width fills the cell, so a crown radius above 0.5 would run out of it; the
        // widest here is 0.46. The scope closes on return, so whatever a caller chains on is not
        // mapped.
        using var cloth = m.Mapped(p => Uv(Cell.Cap, new Vector2(0.5f - p.X, 0.5f + p.Z)));
        // The extra first ring starts the cloth at the band's top edge, height 0.1, so crown steps
        // should begin above that and climb.
        m.Lathe(Vector3.Zero, [(0.36f, 0.1f, Cloth), .. crown.Select(step => (step.Radius, step.Height, Cloth))], sides: 12);
        return m;
    }

    private static MeshBuilder Dome(MeshBuilder m) => Banded(m, (0.33f, 0.21f), (0.23f, 0.3f), (0.08f, 0.34f));

    private static MeshBuilder Cone(MeshBuilder m)
    {
        Banded(m, (0.3f, 0.12f));
        // A cone is too steep for the view from above, so its cloth is projected from the front:
        // height 0.1 falls at v 0.9 and the tip at 0.74 falls at v 0.26.
        using var cloth = m.Mapped(p => Uv(Cell.Cap, new Vector2(0.5f - p.X, 1 - p.Y)));
        m.Lathe(Vector3.Zero, [(0.35f, 0.1f, Cloth), (0.18f, 0.38f, Cloth), (0.02f, 0.74f, Cloth)], sides: 12);
        return m;
    }

    /// <summary>
    /// Returns nothing, so it can only end a chain. The radius has to exceed the band's 0.37 for
    /// the brim to show.
    /// </summary>
    private static void Brim(MeshBuilder m, float radius) =>
        m.Cylinder(new(0, -0.02f, 0), radius, height: 0.05f, Felt, sides: 12);

    private static void Badge(MeshBuilder m, Vector3 at, Coat coat)
    {
        // A cylinder lies flat by default; 90 degrees would stand the badge up facing forward, and
        // the other 15 lean it with the crown.
        using var upright = m.At(at.X, at.Y, at.Z, pitch: 105);
        m.Cylinder(Vector3.Zero, radius: 0.085f, height: 0.05f, coat, sides: 6);
    }

    private static void Peaked(MeshBuilder m)
    {
        Banded(m, (0.46f, 0.2f), (0.44f, 0.26f), (0.26f, 0.31f));
        // Slightly wider than the band's 0.37, so the cord shows outside it instead of being
        // buried.
        m.Cylinder(new(0, 0.07f, 0), radius: 0.378f, height: 0.04f, Trim, sides: 12);
        Badge(m, at: new(0, 0.16f, 0.41f), Trim);
        using var visor = m.At(0, 0, 0.25f, pitch: 12);
        // Opened inside the visor's frame, so the squash follows the tilted visor. The back half
        // of the disc disappears into the band, and only the front shows as a peak.
        using var oval = m.Stretched(z: 0.72f);
        m.Cylinder(Vector3.Zero, radius: 0.29f, height: 0.05f, Ink);
    }

    private static void Beret(MeshBuilder m)
    {
        Banded(m, (0.3f, 0.16f));
        Badge(m, at: new(-0.14f, 0.17f, 0.38f), Trim);
        // Opened after the badge, which must stay upright on the band while the felt slumps to one
        // side.
        using var slouch = m.At(0.07f, 0.16f, 0, roll: -12);
        m.Ball(Vector3.Zero, radius: 0.46f, Felt, stretch: new(1, 0.32f, 0.95f), sides: 12);
        m.Tube(Vector3.Zero, to: new(0, 0.22f, 0), radius: 0.03f, Felt);
    }

    private static void Tricorn(MeshBuilder m)
    {
        Dome(m).Ball(at: new(0.3f, 0.38f, -0.1f), radius: 0.1f, Accent, stretch: new(0.7f, 1.8f, 1.6f));
        // Each turn draws one side of the brim at the back, a third of a circle apart, so two
        // sides meet in a corner at the front.
        m.Around(3, _ =>
        {
            using var brim = m.At(0, 0.1f, -0.35f, pitch: -18);
            m.Ball(Vector3.Zero, radius: 1, Felt, stretch: new(0.57f, 0.18f, 0.11f), sides: 12);
            // Longer and taller than the felt but less than half as thick, so the trim shows only
            // as an edging: its top is at 0.23 against 0.18.
            m.Ball(at: new(0, 0.02f, 0), radius: 1, Trim, stretch: new(0.62f, 0.21f, 0.05f), sides: 12);
        });
    }

    private static void Bicorn(MeshBuilder m)
    {
        Banded(m, (0.3f, 0.14f));
        using var upright = m.At(0, 0.05f, 0.04f, pitch: 14);
        Arch(Felt, size: 1, depth: 0.56f);
        Arch(Trim, size: 1.1f, depth: 0.2f);
        Badge(m, at: new(0, 0.24f, 0.25f), Accent);
        m.Tube(from: new(0, 0.2f, 0.27f), to: new(0, 0.03f, 0.39f), radius: 0.04f, Trim);
        m.Ball(at: new(0, 0.6f, 0), radius: 0.1f, Accent, stretch: new(1, 1.5f, 1.4f), sides: 8);

        // Depth is not multiplied by size, so the second arch can be a tenth larger in outline yet
        // much thinner, and it edges the felt without covering its face.
        void Arch(Coat coat, float size, float depth)
        {
            using var flattened = m.Stretched(size, size, depth);
            m.Lathe(Vector3.Zero, sides: 12, steps:
                [(0.68f, 0, coat), (0.66f, 0.07f, coat), (0.46f, 0.2f, coat), (0.32f, 0.4f, coat), (0.13f, 0.48f, coat)]);
        }
    }

    private static void Toque(MeshBuilder m)
    {
        Banded(m, (0.35f, 0.3f));
        // Each ball's radius of 0.23 is more than its distance of 0.22 from the axis, so the five
        // puffs close over the middle without a hole.
        m.Around(5, _ => m.Ball(at: new(0, 0.38f, 0.22f), radius: 0.23f, Felt, sides: 8));
    }

    private static void Crown(MeshBuilder m)
    {
        Dome(m).Lathe(Vector3.Zero, [(0.375f, 0.07f, Trim), (0.4f, 0.18f, Trim)], sides: 12);
        m.Around(6, _ =>
        {
            m.Tube(from: new(0, 0.16f, 0.3f), to: new(0, 0.42f, 0.39f), radius: 0.11f, Trim, endRadius: 0.02f);
            m.Ball(at: new(0, 0.44f, 0.395f), radius: 0.055f, Accent);
        });
    }

    private static void Nightcap(MeshBuilder m)
    {
        Banded(m, (0.29f, 0.25f), (0.16f, 0.38f));
        m.Tube(from: new(0, 0.27f, 0), to: new(0.26f, 0.44f, 0), radius: 0.2f, Felt, endRadius: 0.11f);
        // Starts short of where the first tube ends and with the same radius of 0.11, which hides
        // the joint where the cap bends over.
        m.Tube(from: new(0.22f, 0.46f, 0), to: new(0.5f, 0.24f, 0), radius: 0.11f, Felt, endRadius: 0.04f);
        m.Ball(at: new(0.52f, 0.19f, 0), radius: 0.11f, Trim);
    }

    private static void Bandana(MeshBuilder m)
    {
        // The knot's centre is about 0.383 from the axis, just outside the band, so half of it
        // stands out. Both tails start inside it.
        Banded(m, (0.29f, 0.19f), (0.12f, 0.25f)).Ball(at: new(0.37f, 0.05f, -0.1f), radius: 0.09f, Band);
        m.Tube(from: new(0.38f, 0.05f, -0.1f), to: new(0.62f, 0.14f, -0.16f), radius: 0.03f, Band, endRadius: 0.08f);
        m.Tube(from: new(0.38f, 0.05f, -0.1f), to: new(0.56f, -0.15f, -0.12f), radius: 0.03f, Band, endRadius: 0.08f);
    }

    /// <summary>
    /// Draws the +x side only, and the table's Mirrored call adds the other; Ear and Antenna work
    /// the same way.
    /// </summary>
    private static void Horn(MeshBuilder m)
    {
        m.Tube(from: new(0.27f, 0.14f, 0), to: new(0.54f, 0.26f, 0), radius: 0.11f, Trim, endRadius: 0.085f);
        m.Tube(from: new(0.5f, 0.21f, 0), to: new(0.58f, 0.56f, 0), radius: 0.09f, Trim, endRadius: 0.01f);
    }

    private static void Ear(MeshBuilder m)
    {
        m.Ball(at: new(0.28f, 0.33f, 0.04f), radius: 0.15f, Accent, stretch: new(1, 1, 0.55f), sides: 8);
        // The pink reaches z 0.14 and the ear behind it about 0.12, so the lining shows at the
        // front only.
        m.Ball(at: new(0.28f, 0.33f, 0.1f), radius: 0.08f, Pink, stretch: new(1, 1, 0.5f), sides: 8);
    }

    private static void Antenna(MeshBuilder m)
    {
        m.Tube(from: new(0.12f, 0.26f, 0.06f), to: new(0.28f, 0.58f, 0.14f), radius: 0.025f, Felt);
        m.Ball(at: new(0.28f, 0.58f, 0.14f), radius: 0.09f, Trim);
    }
}
