using System.Runtime.CompilerServices;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Models;

/// <summary>One of the captain's outfits: its colours and details, which become the texture of a material.</summary>
public sealed record Uniform(Color Jacket, Color Trousers, Color Trim, Color Cap, Color CapBand)
{
    private static readonly ConditionalWeakTable<Material, Uniform> ByMaterial = [];

    public static Uniform Standard { get; } = new(Palette.Blue, Palette.White, Palette.Yellow, Palette.White, Palette.Navy);

    public Hat Hat { get; init; }

    public Color Boots { get; init; } = Palette.Ink;

    public Color Hands { get; init; } = Palette.Skin;

    public Color Beard { get; init; } = Palette.White;

    /// <summary>The colour of the pattern, the sash, the tie, the mask and the plume.</summary>
    public Color Accent { get; init; } = Palette.White;

    public ClothPattern Pattern { get; init; }

    public ClothPattern CapPattern { get; init; }

    public JacketFront Front { get; init; }

    public Eyewear Eyewear { get; init; }

    public int Medals { get; init; }

    public static Hat HatOf(Material worn) => ByMaterial.TryGetValue(worn, out Uniform? uniform) ? uniform.Hat : Standard.Hat;

    /// <summary>A new material for the captain's views; keep it. Its texture is painted when it is first drawn.</summary>
    public Material ToMaterial()
    {
        var material = new Material { Texture = UniformSheet.Of(this) };
        ByMaterial.Add(material, this);
        return material;
    }
}

/// <summary>What is printed on the cloth.</summary>
public enum ClothPattern
{
    Plain,
    Hoops,
    Stripes,
    Checks,
    Dots,
    Stars,
    Camouflage,
    Zigzag,
}

/// <summary>How the jacket is closed.</summary>
public enum JacketFront
{
    Buttons,
    Sash,
    Tie,
    Zip,
    Braid,
    Emblem,
    Bare,
}

/// <summary>What the captain wears over his eyes.</summary>
public enum Eyewear
{
    None,
    Sunglasses,
    EyePatch,
    Monocle,
    Mask,
}
