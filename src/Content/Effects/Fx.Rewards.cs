/*
 * Short effects for pickups, upgrades, victories and prizes, built from shared base recipes with a
 * few values replaced. Celebrations turns three of them into templates through Once, which
 * destroys the object when the particles are done, so their layers must come to an end.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Effects.Motes;

namespace Farshore.Content.Effects;

// What celebrates a gain.
public static partial class Fx
{
    /// <summary>
    /// The ring is turned to the camera, so it stays round from any angle.
    /// </summary>
    public static Effect Pickup { get; } = new(
        "Pickup",
        Twinkles with { Burst = 5 },
        Wave with { Facing = ParticleFacing.Billboard, Size = 1.4f, Life = 0.25f, Colors = [Color.Hex(0xFFF6C0)] });

    /// <summary>
    /// The second, smaller ring starts 0.12 s late and so chases the first. The arrows stream
    /// rather than burst, and Duration must end them or the effect would never be done: 18 a second
    /// for 0.4 s makes about seven, the last gone after some 1.15 s.
    /// </summary>
    public static Effect Upgrade { get; } = new(
        "Upgrade",
        Wave with { Size = 6, Life = 0.55f, Colors = [Color.Hex(0x9BF56E)] },
        Wave with { Size = 4.5f, Life = 0.55f, Delay = 0.12f },
        Flash with { Size = 6, Life = 0.4f, Offset = Vector3.UnitY, Colors = [Color.Hex(0xD8FFB0, 0.6f)] },
        Twinkles with
        {
            Burst = 12,
            Offset = Vector3.UnitY,
            Speed = (5, 9),
            Cone = (0, 95),
            Life = (0.5f, 0.9f),
            Size = (0.45f, 0.8f),
        },
        new ParticleRecipe
        {
            Texture = Stamps.Arrow,
            Rate = 18,
            Duration = 0.4f,
            Life = 0.75f,
            Offset = Vector3.UnitY * 0.5f,
            Scatter = new Vector3(1.3f, 0.3f, 1.3f),
            Speed = (2.5f, 4),
            Size = (0.7f, 1),
            Roll = 0,
            Growth = Pop,
            Lift = 1.5f,
        });

    /// <summary>
    /// Scraps keep full size for 80% of their life and then shrink to nothing, so a scrap that
    /// lives 2 s starts to shrink at 1.6 s and does not pop out of sight.
    /// </summary>
    public static Effect Confetti { get; } = new(
        "Confetti",
        new ParticleRecipe
        {
            Texture = Stamps.Scrap,
            Facing = ParticleFacing.Fluttering,
            Burst = 70,
            Life = (1.4f, 2.2f),
            Cone = (0, 48),
            Speed = (7, 17),
            Drag = 3,
            Gravity = 6,
            Size = (0.26f, 0.4f),
            Spin = 420,
            Growth = new Curve((0.8f, 1), (1, 0)),
            Colors = [Palette.Yellow, Palette.Red, Palette.Sky, Palette.Green, Palette.Pink, Color.White],
        });

    /// <summary>The burst around a prize as it is shown: about 2 in radius.</summary>
    public static Effect Reveal { get; } = new(
        "Reveal",
        Wave with { Facing = ParticleFacing.Billboard, Size = 3.8f, Life = 0.5f, Lift = -0.3f },
        Twinkles with { Burst = 16, Speed = (4, 7.5f), Life = (0.6f, 1.1f), Size = (0.25f, 0.5f) },
        Twinkles with
        {
            Texture = Stamps.Star,
            Burst = 9,
            Speed = (4.5f, 7),
            Life = (0.7f, 1),
            Spin = 200,
            Colors = [Color.White],
        })
    {
        // Without this the burst would freeze if the prize appears while game time is stopped.
        // Once passes the flag on.
        Unscaled = true,
    };
}
