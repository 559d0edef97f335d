/*
 * Holds the shared curves, tints and recipes from which particle effects are layered. A recipe
 * pairs a stamp or a mesh with motion, and names one of the curves here for its growth. Static
 * fields are set from top to bottom, so a curve, tint or shape must stand above the recipes that
 * read it: moved below, it would still be null or blank when they copy it. What a recipe does not
 * set, such as the size of a starburst, stays at the default of ParticleRecipe.
 */
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Effects;

/// <summary>The kinds of particle that effects are layered from, and the ways in which they grow and shrink.</summary>
internal static class Motes
{
    /// <summary>
    /// Starts at about a third, is full at 0.22 of the span and holds near that until 0.55, so the
    /// eye catches the full shape before it goes.
    /// </summary>
    public static readonly Curve Pop = new((0, 0.35f), (0.22f, 1), (0.55f, 0.9f), (1, 0));
    public static readonly Curve Billow = new((0, 0.3f), (0.25f, 0.75f), (0.65f, 1), (1, 0));
    public static readonly Curve Shrink = new((0, 1), (0.5f, 0.8f), (1, 0));
    /// <summary>
    /// The key at -1 lies before the span from 0 to 1. From 0 on the size only grows, from 0.15 to
    /// 1, so Wave needs its Fade to vanish.
    /// </summary>
    public static readonly Curve Widen = new((-1, -1), (0, 0.15f), (0.35f, 0.72f), (1, 1));

    public static readonly Color Heat = Color.Hex(0xFFA030);
    public static readonly Color Energy = Color.Hex(0x5FE0FF);
    public static readonly Color Water = Color.Hex(0xF2FDFF);
    public static readonly Color Dust = Color.Hex(0xFBEBC8);

    private static readonly Shape Shard = new("Shard", m => m.Lump(default, 0.5f, Color.White, seed: 2, sides: 4));

    /// <summary>A soft light that is gone in a moment.</summary>
    public static readonly ParticleRecipe Flash = new()
    {
        Texture = Stamps.Glow,
        Burst = 1,
        Life = 0.16f,
        Colors = [Heat.WithAlpha(0.7f)],
        Fade = 1,
        Additive = 0.8f,
    };

    public static readonly ParticleRecipe Starburst = new()
    {
        Texture = Stamps.Starburst,
        Burst = 1,
        Life = 0.18f,
        Growth = Pop,
        Lift = 0.8f,
    };

    /// <summary>
    /// Drag takes the speed away early, so sparks leap out and then hang.
    /// </summary>
    public static readonly ParticleRecipe Sparks = new()
    {
        Texture = Stamps.Streak,
        Facing = ParticleFacing.Streak,
        Life = (0.2f, 0.4f),
        Cone = (0, 100),
        Speed = (6, 11),
        Drag = 4,
        Gravity = 6,
        Size = (0.08f, 0.13f),
        Stretch = 6,
        Growth = Shrink,
        Colors = [Color.Hex(0xFFE870), Color.Hex(0xFFFBD8), Color.Hex(0xFFB030)],
    };

    /// <summary>
    /// Dark stands twice among the four colours, so an even pick gives it to half of the pieces.
    /// </summary>
    public static readonly ParticleRecipe Debris = new()
    {
        Mesh = Shard.Mesh,
        Life = (0.6f, 0.95f),
        Cone = (10, 55),
        Speed = (5, 8.5f),
        Gravity = 17,
        Size = (0.18f, 0.36f),
        Spin = 700,
        Growth = Shrink,
        Colors = [Palette.Dark, Palette.Dark, Palette.Gunmetal, Palette.Rust],
    };

    public static readonly ParticleRecipe Puffs = new()
    {
        Texture = Stamps.Puff,
        Life = (0.4f, 0.65f),
        Roll = 30,
        Spin = 40,
        Growth = Billow,
    };

    /// <summary>A ring that spreads over the ground and fades.</summary>
    public static readonly ParticleRecipe Wave = new()
    {
        Texture = Stamps.Ring,
        Facing = ParticleFacing.Flat,
        Burst = 1,
        Life = 0.4f,
        Offset = new Vector3(0, 0.08f, 0),
        Growth = Widen,
        Fade = 0.7f,
    };

    public static readonly ParticleRecipe Twinkles = new()
    {
        Texture = Stamps.Twinkle,
        Life = (0.35f, 0.6f),
        Cone = (0, 180),
        Speed = (2, 4.5f),
        Drag = 4,
        Size = (0.3f, 0.55f),
        Roll = 15,
        Growth = Pop,
        Colors = [Color.White, Color.Hex(0xFFE870), Color.Hex(0xFFF6C0)],
        Lift = 1,
    };

    /// <summary>
    /// Against a gravity of 18, an upward speed of 8 is spent after 8 / 18, or 0.44. That is within
    /// the shortest life of 0.45, so drops turn before they vanish.
    /// </summary>
    public static readonly ParticleRecipe Drops = new()
    {
        Texture = Stamps.Dot,
        Life = (0.45f, 0.75f),
        Cone = (5, 32),
        Speed = (4.5f, 8),
        Gravity = 18,
        Size = (0.12f, 0.24f),
        Growth = Shrink,
        Colors = [Water, Color.Hex(0xA8ECFF)],
    };
}
