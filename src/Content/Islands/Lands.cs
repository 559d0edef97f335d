/*
 * Describes the five lands as plain data, one static Land for each mission from 0 to 4. The
 * mission number is also an index into the boss roster and moves the gun seats in Landscape, so
 * the numbers must stay in step with both. Landscape deals out each array of shapes in turn,
 * starting over at its end, so a shape listed twice appears about twice as often. No array may be
 * empty, as its length is used as a divisor.
 */
using Farshore.Content.Islands.Scenery;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Islands;

/// <summary>The five lands of the voyage.</summary>
public static class Lands
{
    public static Land Tropic { get; } = new(mission: 0, "Tropic")
    {
        Climate = Climate.Balmy,
        Turf = Color.Hex(0x6CC254),
        Glade = Color.Hex(0x96D85C),
        Trail = Color.Hex(0xE8C887),
        Beach = Palette.Sand,
        Cliff = Color.Hex(0xA9A4B8),
        Trees = [Trees.Palm],
        Shrubs = [Plants.Bush, Plants.Hibiscus, Plants.Bush],
        Undergrowth = [Plants.Tuft[Color.Hex(0x45AE48)], Plants.Flowers[Palette.White], Plants.Flowers[Palette.Yellow]],
        Shelter = Shelters.Hut,
    };

    public static Land Desert { get; } = new(mission: 1, "Desert")
    {
        Climate = Climate.Scorching,
        Turf = Color.Hex(0xEDB566),
        Glade = Color.Hex(0xF7CD82),
        Trail = Color.Hex(0xD4955A),
        Beach = Color.Hex(0xFBE7B4),
        Cliff = Color.Hex(0xD07C4A),
        Trees = [Trees.Cactus, Trees.Cactus, Trees.DatePalm],
        Shrubs = [Plants.BarrelCactus, Plants.Fern[Color.Hex(0x6FB58A)], Rocks.Boulder[Color.Hex(0xD98E58)]],
        Undergrowth = [Plants.Tuft[Color.Hex(0xA8A040)], Rocks.Pebbles[Color.Hex(0xC98552)]],
        Shelter = Shelters.Tent,
    };

    public static Land Jungle { get; } = new(mission: 2, "Jungle")
    {
        Climate = Climate.Humid,
        Turf = Color.Hex(0x35A05A),
        Glade = Color.Hex(0x5DBB55),
        Trail = Color.Hex(0xB98C58),
        Beach = Color.Hex(0xDCC48A),
        Cliff = Color.Hex(0x869A96),
        Trees = [Trees.Canopy, Trees.Canopy, Trees.Bamboo, Trees.Blossom],
        Shrubs = [Plants.Fern[Color.Hex(0x7AD64E)], Plants.Fern[Color.Hex(0x1FB890)], Plants.Toadstools, Plants.Hibiscus],
        Undergrowth = [Plants.Tuft[Color.Hex(0x8ADB55)], Plants.Flowers[Palette.Pink]],
        Shelter = Shelters.StiltHut,
    };

    /// <summary>
    /// With a single kind of tree, variety comes only from the random turn and scale that Landscape
    /// gives each piece.
    /// </summary>
    public static Land Snow { get; } = new(mission: 3, "Snow")
    {
        Climate = Climate.Freezing,
        Turf = Color.Hex(0xDCE9FA),
        Glade = Color.Hex(0xF6FAFF),
        Trail = Color.Hex(0xB4C8E8),
        Beach = Color.Hex(0x9FD2EE),
        Cliff = Color.Hex(0x8C9CC0),
        Trees = [Trees.Pine],
        Shrubs = [Plants.Drift, Rocks.Shards[Color.Hex(0x8FDFFA)], Rocks.Boulder[Color.Hex(0x9AA9C8)]],
        Undergrowth = [Rocks.Pebbles[Color.Hex(0xA9BBDA)], Plants.Tuft[Color.Hex(0x6FA59A)]],
        Shelter = Shelters.Cabin,
    };

    /// <summary>
    /// Landscape reserves a fixed height for each category, 3.6 for trees and 0.8 for shrubs,
    /// without measuring the model. A shape taller than its category could hide a defender
    /// unnoticed.
    /// </summary>
    public static Land Volcano { get; } = new(mission: 4, "Volcano")
    {
        Climate = Climate.Smouldering,
        Turf = Color.Hex(0x756B88),
        Glade = Color.Hex(0x8B809A),
        Trail = Color.Hex(0xA89CA8),
        Beach = Color.Hex(0xB8A9AC),
        Cliff = Color.Hex(0x5C5272),
        Trees = [Trees.Charred, Rocks.Basalt],
        Shrubs = [Rocks.Vent, Rocks.Boulder[Color.Hex(0x5C5272)], Rocks.Shards[Color.Hex(0xB58CFF)]],
        Undergrowth = [Rocks.LavaCrack, Rocks.Pebbles[Color.Hex(0x524866)]],
        Shelter = Shelters.Silo,
    };
}
