/*
 * Builds one fixed list of uniforms when the class is first used, and the same list then serves
 * each reader. An entry carries no rank of its own, so its place is what ties it to one: index 0
 * is the standard uniform and index 13 the white and gold one. Each entry gives five colours by
 * position and sets by name only what differs from the defaults.
 */
using Farshore.Content.Models;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Wardrobe;

/// <summary>The uniform that comes with each rank, from the lowest up.</summary>
public static class RankUniforms
{
    /// <summary>
    /// Inserting, removing or moving an entry shifts the uniform of each rank after it. Medals
    /// never fall along the list: 1 from index 3, 2 from index 6, 3 from index 9, 4 from index 11,
    /// and 6 at index 13.
    /// </summary>
    public static IReadOnlyList<Uniform> All { get; } =
    [
        Uniform.Standard,
        new(White, Navy, Blue, White, Blue)
        {
            Hat = Hat.Sailor, Pattern = ClothPattern.Hoops, Accent = Blue, Front = JacketFront.Bare,
        },
        new(Sky, Navy, White, Navy, White) { Hat = Hat.Sailor, Front = JacketFront.Tie, Accent = Red },
        new(Khaki, Khaki, Yellow, Khaki, Rust) { Front = JacketFront.Tie, Accent = Ink, Boots = Rust, Medals = 1 },
        new(Teal, White, White, Navy, Ink) { Hat = Hat.Beret, Front = JacketFront.Zip, Medals = 1 },
        new(White, White, Yellow, White, Ink) { Medals = 1, Hands = White },
        new(Rust, Khaki, Cream, Navy, Ink) { Front = JacketFront.Zip, Eyewear = Eyewear.Sunglasses, Medals = 2 },
        new(Navy, Navy, Yellow, White, Ink) { Front = JacketFront.Tie, Accent = Ink, Medals = 2 },
        new(Ink, White, Yellow, Ink, Red) { Front = JacketFront.Braid, Hands = White, Medals = 2 },
        new(Blue, Cream, White, Navy, Navy) { Hat = Hat.Tricorn, Front = JacketFront.Braid, Accent = Sky, Medals = 3 },
        new(Teal, Ink, Yellow, Ink, Ink) { Hat = Hat.Tricorn, Front = JacketFront.Sash, Hands = White, Medals = 3 },
        new(Navy, White, Yellow, Ink, Ink)
        {
            Hat = Hat.Bicorn, Front = JacketFront.Sash, Accent = Sky, Hands = White, Medals = 4,
        },
        new(DarkRed, White, Yellow, Navy, Ink)
        {
            Hat = Hat.Bicorn, Front = JacketFront.Braid, Eyewear = Eyewear.Monocle, Hands = White, Medals = 4,
        },
        new(White, White, Yellow, White, Gold)
        {
            Hat = Hat.Bicorn, Front = JacketFront.Sash, Accent = Red, Boots = Gold, Hands = White, Medals = 6,
        },
    ];
}
