/*
 * Holds the named colours that the models share, with helpers that derive a shade or a glowing
 * coat from one. A Coat pairs a colour with a glow and is what the mesh pieces are painted with; a
 * plain colour passed to them converts to one. Lighter and Darker hand back a new colour with the
 * same alpha, so a model can work out its edges and shadows from a named colour on the spot.
 */
namespace Farshore.Content.Models.Kit;

/// <summary>The colours of the world. Blue, white and yellow are ours; red is the enemy's.</summary>
public static class Palette
{
    public static readonly Color Blue = Color.Hex(0x2F7BEA);
    public static readonly Color Navy = Color.Hex(0x2350B0);
    public static readonly Color Sky = Color.Hex(0x46C8FF);
    public static readonly Color Teal = Color.Hex(0x1FBFB0);
    public static readonly Color Red = Color.Hex(0xE8453A);
    public static readonly Color DarkRed = Color.Hex(0xA82B35);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Yellow = Color.Hex(0xFFC933);
    public static readonly Color Gold = Color.Hex(0xF0A010);
    public static readonly Color Green = Color.Hex(0x3FC763);
    public static readonly Color Olive = Color.Hex(0x6E9440);
    public static readonly Color Purple = Color.Hex(0x8B5CF0);
    public static readonly Color Pink = Color.Hex(0xFF9EC4);

    /// <summary>
    /// A warm off-white, not 0xFFFFFF. CarrierHull compares a hull's colour with it to choose gold
    /// portholes, so the value serves as a test as well as a paint.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF7F5EC);
    public static readonly Color Cream = Color.Hex(0xEFE3CC);
    public static readonly Color LightSteel = Color.Hex(0xC9D6E4);
    public static readonly Color Steel = Color.Hex(0x8FA1B5);
    public static readonly Color Gunmetal = Color.Hex(0x59658A);
    public static readonly Color Dark = Color.Hex(0x39435E);
    public static readonly Color Rubber = Color.Hex(0x2B3350);
    public static readonly Color Ink = Color.Hex(0x1C2748);

    public static readonly Color Glass = Color.Hex(0x8FE6FF);
    public static readonly Color Skin = Color.Hex(0xFFC79A);
    public static readonly Color Wood = Color.Hex(0xC98A4B);
    public static readonly Color PaleWood = Color.Hex(0xE2AB62);
    public static readonly Color Khaki = Color.Hex(0xD9B779);
    public static readonly Color Rust = Color.Hex(0xA85A34);
    public static readonly Color Concrete = Color.Hex(0xB9B7C8);

    public static readonly Color Sand = Color.Hex(0xF6DC9B);
    public static readonly Color Grass = Color.Hex(0x7CCB57);
    public static readonly Color Rock = Color.Hex(0x9A97A6);

    public static readonly Color Deck = Color.Hex(0x677A9E);
    public static readonly Color Hull = Color.Hex(0xA9BACD);

    public static readonly Coat Lamp = Color.Hex(0xFFF2A0).Glowing();
    public static readonly Coat Energy = Color.Hex(0x6FF7FF).Glowing();
    /// <summary>
    /// Repeats Orange's 0xFF8A2B instead of reading it, so a change to Orange does not reach this
    /// coat.
    /// </summary>
    public static readonly Coat Ember = Color.Hex(0xFF8A2B).Glowing();

    /// <summary>Toward warm sunlight.</summary>
    public static Color Lighter(this Color color, float amount = 0.2f) => Color.Lerp(color, Color.Hex(0xFFFFF4, color.A), amount);

    /// <summary>Toward blue shade, never toward black.</summary>
    public static Color Darker(this Color color, float amount = 0.2f) => Color.Lerp(color, Color.Hex(0x1C2058, color.A), amount);

    /// <summary>
    /// Lamp, Energy and Ember take the full glow of 1; the flag cloth passes 0.45 and the carrier's
    /// plating 0.35.
    /// </summary>
    public static Coat Glowing(this Color color, float glow = 1) => new(color, glow);
}
