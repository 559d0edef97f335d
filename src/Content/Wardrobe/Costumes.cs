/*
 * Holds the table of outfits as pure data: a title for each, paired with the Uniform that
 * describes its colours, headgear and details. Nothing is computed or drawn here. Bare names such
 * as Navy, Brimmed or Zip come from the static imports above the class. If two imported types
 * offer the same name, the type has to be written in front of it, in the form Eyewear.Mask, or the
 * code will not compile.
 */
using Farshore.Content.Models;
using static Farshore.Content.Models.ClothPattern;
using static Farshore.Content.Models.Eyewear;
using static Farshore.Content.Models.Hat;
using static Farshore.Content.Models.JacketFront;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Wardrobe;

/// <summary>The outfits that belong to no rank, in the order of their item types: the grandest last.</summary>
public static class Costumes
{
    /// <summary>
    /// Built once, when the class is initialised, so readers share the same list and Uniform
    /// objects. The position is the link to the item types: Fisherman is index 0 and Solid Gold
    /// index 25, and an entry put in the middle shifts all those after it. The five colours in
    /// brackets go by position, so swapping two still compiles. The settings in braces are applied
    /// after the constructor and override what it chose; a setting left out keeps the value Uniform
    /// gives it. Pyjamas, for example, has a pattern but names no Accent, while Racer patterns its
    /// cap alone.
    /// </summary>
    public static IReadOnlyList<(string Title, Uniform Uniform)> All { get; } =
    [
        ("Fisherman", new(Yellow, Navy, Orange, Yellow, Gold) { Hat = Brimmed, Front = Zip, Boots = Olive, Beard = Rust }),
        ("Engineer", new(Orange, Navy, White, Yellow, Gold) { Hat = Helmet, Front = Zip, Hands = Khaki, Beard = Dark }),
        ("Deck Pirate", new(White, Dark, Red, Red, DarkRed)
        {
            Hat = Bandana, Pattern = Hoops, Accent = Red, Front = Bare, Eyewear = EyePatch, Beard = Rust,
        }),
        ("Shore Leave", new(Teal, Khaki, Pink, Sand, Pink)
        {
            Hat = Brimmed, Pattern = Dots, Accent = Pink, Front = Bare, Eyewear = Sunglasses, Boots = Skin,
        }),
        ("Ship's Cook", new(White, Gunmetal, Red, White, White) { Hat = Toque, Beard = Ink }),
        ("Commando", new(Olive, Olive, Khaki, DarkRed, Ink)
        {
            Hat = Beret, Pattern = Camouflage, Accent = Khaki, Front = Zip, Beard = Dark,
        }),
        ("Painter", new(White, Ink, Red, Ink, Ink) { Hat = Beret, Pattern = Hoops, Accent = Ink, Front = Bare, Beard = Orange }),
        ("Lumberjack", new(Red, Navy, Cream, Green, Cream)
        {
            Hat = Bobble, Pattern = Checks, Accent = Ink, Boots = Rust, Beard = Rust,
        }),
        ("Arctic Ranger", new(White, LightSteel, Sky, White, Steel)
        {
            Hat = Helmet, Pattern = Camouflage, CapPattern = Camouflage, Accent = Glass, Front = Zip, Eyewear = Sunglasses,
        }),
        ("Pyjamas", new(Sky, Sky, White, Sky, White) { Hat = Nightcap, Pattern = Stripes, Boots = Pink }),
        ("Racer", new(Red, Red, White, White, Red)
        {
            Hat = Helmet, CapPattern = Checks, Accent = Ink, Front = Emblem, Eyewear = Sunglasses, Hands = White, Beard = Gold,
        }),
        ("Sheriff", new(Wood, Navy, Yellow, Rust, Ink) { Hat = Brimmed, Front = Tie, Accent = Red, Boots = Rust, Medals = 1 }),
        ("Bumblebee", new(Yellow, Ink, Yellow, Ink, Yellow)
        {
            Hat = Antennae, Pattern = Hoops, Accent = Ink, Front = Bare, Hands = Ink, Beard = Gold,
        }),
        ("Gentleman", new(Ink, Gunmetal, White, Ink, Red)
        {
            Hat = TopHat, Front = Tie, Accent = Red, Eyewear = Monocle, Hands = White,
        }),
        ("Ninja", new(Rubber, Rubber, Red, Rubber, Red)
        {
            Hat = Bandana, Front = Sash, Accent = Ink, Eyewear = Eyewear.Mask, Beard = Rubber,
        }),
        ("Panda", new(White, Ink, Ink, White, White)
        {
            Hat = Ears, Front = Bare, Accent = Ink, Eyewear = Eyewear.Mask, Hands = Ink,
        }),
        ("Tiger", new(Orange, Orange, White, Orange, White)
        {
            Hat = Ears, Pattern = Zigzag, CapPattern = Stripes, Accent = Ink, Front = Bare, Hands = White, Boots = White,
        }),
        ("Party Clown", new(Yellow, Purple, Red, Sky, Red)
        {
            Hat = PartyCone, Pattern = Dots, Accent = Red, Boots = Red, Beard = Green,
        }),
        ("Santa", new(Red, Red, White, Red, White) { Hat = Nightcap, Hands = Green }),
        ("Viking", new(Rust, Olive, Cream, Steel, Gold)
        {
            Hat = Horns, Front = Sash, Accent = Wood, Boots = Wood, Beard = Orange,
        }),
        ("Martian", new(Purple, LightSteel, Green, LightSteel, Purple)
        {
            Hat = Antennae, Front = Emblem, Accent = Green, Eyewear = Eyewear.Mask, Hands = Green, Beard = Green,
        }),
        ("Knight", new(LightSteel, Steel, Yellow, LightSteel, Steel)
        {
            Hat = Crested, Front = Emblem, Accent = Red, Hands = Steel,
        }),
        ("Pirate Lord", new(DarkRed, Ink, Yellow, Ink, Ink)
        {
            Hat = Tricorn, Front = Braid, Accent = Red, Eyewear = EyePatch, Beard = Ink,
        }),
        ("Wizard", new(Purple, Purple, Yellow, Purple, Yellow)
        {
            Hat = Pointed, Pattern = Stars, CapPattern = Stars, Accent = Yellow, Front = Bare,
        }),
        ("Neptune", new(Teal, Navy, Yellow, Teal, White)
        {
            Hat = Crown, Pattern = Zigzag, Accent = Glass, Front = Bare, Beard = Glass,
        }),
        ("Solid Gold", new(Yellow, Gold, Yellow, Red, White)
        {
            Hat = Crown, Front = Sash, Accent = Red, Eyewear = Sunglasses, Boots = Gold, Hands = White, Medals = 6,
        }),
    ];
}
