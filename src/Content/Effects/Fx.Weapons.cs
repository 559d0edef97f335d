/*
 * Brief effects for both ends of a shot. Those at the barrel point along +Z, so their object must
 * face the way the shot goes, and they use Follows to stay on a moving gun. The energy variants
 * swap texture and colours. Blast, BlastStreaks and DustRing also serve Explosions, which scales
 * the object they hang on, so sizes here are those at a scale of 1.
 */
using static Farshore.Content.Effects.Motes;

namespace Farshore.Content.Effects;

// What a shot shows as it leaves, and where it lands.
public static partial class Fx
{
    /// <summary>
    /// Both layers live 0.11 s, so star and glow vanish together.
    /// </summary>
    public static Effect MuzzleFlash { get; } = new(
        "Muzzle flash",
        Starburst with { Size = (1.1f, 1.4f), Life = 0.11f, Offset = Vector3.UnitZ * 0.2f, Follows = true },
        Flash with { Size = 1.9f, Life = 0.11f, Follows = true });

    /// <summary>
    /// The smoke's cone begins at 10 degrees, which keeps puffs off the line of fire, while the
    /// sparks stay within 25 degrees of it.
    /// </summary>
    public static Effect CannonBlast { get; } = new(
        "Cannon blast",
        Starburst with { Size = (1.7f, 2), Life = 0.15f, Offset = Vector3.UnitZ * 0.35f, Follows = true },
        Flash with { Size = 3, Follows = true },
        Sparks with { Burst = 4, Direction = Vector3.UnitZ, Cone = (0, 25) },
        Puffs with
        {
            Burst = 4,
            Direction = Vector3.UnitZ,
            Cone = (10, 70),
            Speed = (2, 5),
            Drag = 5,
            Gravity = -3,
            Size = (0.6f, 0.9f),
        });

    /// <summary>
    /// The star gets its look from its own texture and the other layers from Colors, so a new shade
    /// needs both changed.
    /// </summary>
    public static Effect EnergyFlash { get; } = new(
        "Energy flash",
        Starburst with { Texture = Stamps.EnergyBurst, Size = 1.7f, Life = 0.15f, Follows = true },
        Flash with { Size = 3, Colors = [Energy], Follows = true },
        Twinkles with { Burst = 4, Direction = Vector3.UnitZ, Cone = (0, 50), Colors = [Energy, Color.White] });

    /// <summary>
    /// Lift brings the star towards the camera, so the surface that was hit does not cut into it.
    /// </summary>
    public static Effect Spark { get; } = new(
        "Spark",
        Starburst with { Size = (1.3f, 1.6f), Lift = 0.8f },
        Flash with { Size = 2 },
        Sparks with { Burst = 5 });

    /// <summary>
    /// The ring faces the camera instead of lying flat, so it also reads on a hit in mid-air or on
    /// a wall.
    /// </summary>
    public static Effect EnergySpark { get; } = new(
        "Energy spark",
        Starburst with { Texture = Stamps.EnergyBurst, Size = (1.7f, 2), Life = 0.22f, Lift = 0.8f },
        Flash with { Size = 3, Life = 0.25f, Colors = [Energy] },
        Wave with { Facing = ParticleFacing.Billboard, Size = 2.4f, Life = 0.25f, Colors = [Energy] },
        Sparks with { Burst = 6, Colors = [Energy, Color.White] });

    /// <summary>
    /// Drag stops the dust close to the hit while the clods fly on.
    /// </summary>
    public static Effect Dirt { get; } = new(
        "Dirt",
        Puffs with { Burst = 4, Cone = (0, 60), Speed = (1.5f, 4), Drag = 5, Size = (0.6f, 1), Colors = [Dust] },
        Debris with { Burst = 3, Size = (0.12f, 0.2f), Speed = (3, 6), Life = 0.55f, Colors = [Color.Hex(0xC98A4B)] });

    /// <summary>
    /// A cone of 82 to 88 degrees from upright sends the dust out almost level. Staying below 90
    /// keeps it from starting into the ground, and the offset gives the puffs some room above it.
    /// </summary>
    public static Effect DustRing { get; } = new(
        "Dust ring",
        Wave with { Size = 5, Colors = [Color.White.WithAlpha(0.7f)] },
        Puffs with
        {
            Burst = 14,
            Cone = (82, 88),
            Speed = (7, 9.5f),
            Drag = 4.5f,
            Size = (0.8f, 1.2f),
            Offset = Vector3.UnitY * 0.25f,
        });

    /// <summary>
    /// The spout shoots from a fifth of its size to full in a quarter of its life, about 0.16 s,
    /// holds, then sinks back to under half as it fades. The ripple lives 1.1 s and outlasts it.
    /// </summary>
    public static Effect Splash { get; } = new(
        "Splash",
        new ParticleRecipe
        {
            Texture = Stamps.Spout,
            Facing = ParticleFacing.Standing,
            Burst = 1,
            Life = 0.65f,
            Size = (2.5f, 3),
            Growth = new Curve((0, 0.2f), (0.25f, 1), (0.55f, 0.95f), (1, 0.45f)),
            Fade = 0.3f,
        },
        Drops with { Burst = 9 },
        Wave with { Texture = Stamps.Ripple, Size = 4, Life = 1.1f, Colors = [Water] },
        Wave with { Texture = Stamps.Dot, Size = 2, Life = 0.8f, Colors = [Water.WithAlpha(0.8f)] });

    /// <summary>The particles of an explosion, around its frame-by-frame fireball.</summary>
    internal static Effect Blast { get; } = new(
        "Blast",
        Wave with { Texture = Stamps.Glow, Size = 6, Life = 0.5f, Colors = [Color.Hex(0xFFD060, 0.8f)] },
        Wave with { Size = 5, Life = 0.35f, Colors = [Color.Hex(0xFFF6D8, 0.75f)] },
        Starburst with { Size = 4.2f, Life = 0.36f, Offset = Vector3.UnitY * 0.8f, Lift = 0.5f },
        Puffs with
        {
            Texture = Stamps.Fireball,
            Burst = 5,
            Life = (0.35f, 0.55f),
            Offset = Vector3.UnitY * 0.8f,
            Cone = (20, 110),
            Speed = (4, 6),
            Drag = 6,
            Gravity = -4,
            Size = (1.1f, 1.5f),
            Growth = Pop,
            Lift = 1.8f,
        },
        Debris with { Burst = 5, Offset = Vector3.UnitY * 0.5f });

    /// <summary>
    /// Kept apart from Blast because Explosions raises it to the fireball's centre and hands it to
    /// Explode by itself.
    /// </summary>
    internal static Effect BlastStreaks { get; } = new(
        "Blast streaks",
        Sparks with { Burst = 8, Cone = (10, 80), Speed = (10, 16), Life = (0.3f, 0.55f), Size = (0.11f, 0.17f) });
}
