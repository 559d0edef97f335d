/*
 * Streams for machines, fires, ships and runners, each an Effect built once from layers that take
 * a base recipe and replace only the values named here. An owner adds one with AddEffect and plays
 * it for as long as it is needed. Rate emits by time and RatePerUnit by distance travelled, so a
 * trail keeps its spacing at any speed. Static initializers run from top to bottom, so DamageSmoke
 * must stay above Fire and Wake above LongWake, which read their Layers; the other way round they
 * would read null.
 */
using static Farshore.Content.Effects.Motes;

namespace Farshore.Content.Effects;

// What streams from machines and fires for as long as it is played.
public static partial class Fx
{
    /// <summary>
    /// Leaves along -Z, so the object that carries it must have its exhaust facing that way.
    /// </summary>
    public static Effect EngineSmoke { get; } = new(
        "Engine smoke",
        Puffs with { Rate = 20, Direction = -Vector3.UnitZ, Cone = (0, 20), Speed = 1, Size = (0.35f, 0.55f), Fade = 0.6f });

    /// <summary>
    /// Burst = 0 cancels any burst the recipe brings, and the flame streams instead: 26 a second
    /// living 0.1 s keeps two or three alive, enough to look unbroken. Follows holds them to the
    /// nozzle, while the puffs stay spaced by distance, about 0.3 apart.
    /// </summary>
    public static Effect RocketExhaust { get; } = new(
        "Rocket exhaust",
        Starburst with { Burst = 0, Rate = 26, Follows = true, Life = 0.1f, Size = (0.7f, 0.95f) },
        Puffs with
        {
            RatePerUnit = 3.2f,
            Scatter = new Vector3(0.06f),
            Gravity = -1,
            Size = (0.55f, 0.8f),
            Life = (0.35f, 0.55f),
        });

    /// <summary>
    /// The steady Rate keeps a halted machine smoking, and RatePerUnit stops the trail thinning
    /// when it moves. Negative gravity makes the smoke rise. Fire copies the first layer, so a
    /// change here shows there too.
    /// </summary>
    public static Effect DamageSmoke { get; } = new(
        "Damage smoke",
        Puffs with
        {
            Rate = 5,
            RatePerUnit = 1.2f,
            Life = (0.55f, 0.85f),
            Scatter = new Vector3(0.18f),
            Cone = (0, 25),
            Speed = (0.4f, 1),
            Gravity = -2.4f,
            Size = (0.65f, 1),
            Colors = [Color.Hex(0x544C6C), Color.Hex(0x686080)],
            EndColor = Color.Hex(0xB4AEC4),
        });

    /// <summary>
    /// The smoke is DamageSmoke's first layer, started 1 higher so that it leaves the flame tips.
    /// The glow trades its burst for a stream: 5 a second living 0.45 s overlap by about two, which
    /// flickers without going dark. Strong negative gravity pulls the flames upward.
    /// </summary>
    public static Effect Fire { get; } = new(
        "Fire",
        DamageSmoke.Layers[0] with { Rate = 5, Offset = Vector3.UnitY, Lift = -0.1f },
        Flash with
        {
            Burst = 0,
            Rate = 5,
            Life = 0.45f,
            Size = 3.2f,
            Offset = Vector3.UnitY * 0.5f,
            Colors = [Heat.WithAlpha(0.35f)],
        },
        Puffs with
        {
            Texture = Stamps.Flame,
            Rate = 15,
            RatePerUnit = 1.5f,
            Offset = Vector3.UnitY * 0.35f,
            Scatter = new Vector3(0.35f, 0.05f, 0.35f),
            Gravity = -6,
            Size = (0.9f, 1.4f),
            Roll = 12,
            Growth = Pop,
        });

    /// <summary>
    /// The direction leans about 13 degrees, more than the cone of 9, so the whole plume drifts to
    /// one side.
    /// </summary>
    public static Effect ChimneySmoke { get; } = new(
        "Chimney smoke",
        Puffs with
        {
            Rate = 2.4f,
            Life = (2, 2.5f),
            Direction = new(-0.1f, 1, -0.2f),
            Cone = (0, 9),
            Speed = 1.2f,
            Size = (1.1f, 1.5f),
        });

    /// <summary>
    /// Spaced by distance, roughly one puff every 0.45 units, low and just behind the heels.
    /// </summary>
    public static Effect RunDust { get; } = new(
        "Run dust",
        Puffs with
        {
            RatePerUnit = 2.2f,
            Life = (0.3f, 0.5f),
            Offset = new Vector3(0, 0.12f, -0.15f),
            Scatter = new Vector3(0.18f, 0, 0.05f),
            Gravity = -1.8f,
            Size = (0.32f, 0.5f),
            Growth = Pop,
        });

    /// <summary>Foam that a hull about 2 wide leaves on the water. It goes at the stern, on the waterline.</summary>
    public static Effect Wake { get; } = new(
        "Wake",
        WakeArm(-1),
        WakeArm(1),
        WakeArm(0) with { Speed = 0.2f, Life = (0.8f, 1.3f) });

    /// <summary>The same for a slow ship that is seen from far above: broader, and it lies for longer.</summary>
    public static Effect LongWake { get; } = new(
        "Long wake",
        [.. Wake.Layers.Select(arm => arm with { Life = (3, 4.2f), RatePerUnit = 10, Size = (0.45f, 0.9f), Drag = 0.5f })]);

    /// <summary>
    /// Sprays along +Z. Drag brakes the fast start and positive gravity makes the foam sink, where
    /// the smokes above rise.
    /// </summary>
    public static Effect Foam { get; } = new(
        "Foam",
        Puffs with
        {
            Rate = 40,
            Direction = Vector3.UnitZ,
            Cone = (0, 13),
            Speed = (6, 9),
            Drag = 3,
            Gravity = 2,
            Size = (0.55f, 0.9f),
            Colors = [Color.White, Color.Hex(0xDDF6FF)],
        });

    /// <summary>
    /// One strip of the wake: -1 and 1 are the arms, which start 0.75 from the middle and spread
    /// outwards, and 0 is the strip between them. With side 0 the sideways direction vanishes, so a
    /// wider scatter of 0.45 fills the gap instead.
    /// </summary>
    private static ParticleRecipe WakeArm(float side) => new()
    {
        Texture = Stamps.Dot,
        Facing = ParticleFacing.Flat,
        RatePerUnit = 7,
        Life = (1, 1.7f),
        Offset = new Vector3(side * 0.75f, 0.05f, 0),
        Scatter = new Vector3(side == 0 ? 0.45f : 0.14f, 0, 0.2f),
        Direction = new Vector3(side, 0, -0.3f),
        Speed = (0.6f, 1.1f),
        Drag = 0.8f,
        Size = (0.3f, 0.8f),
        Growth = Shrink,
        Colors = [Water.WithAlpha(0.85f), Color.Hex(0xBFF0FA, 0.6f)],
        Fade = 0.5f,
    };
}
