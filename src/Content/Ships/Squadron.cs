using Farshore.Content.Config;
using Farshore.Content.Models.Kit;
using Farshore.Content.Ui;
using Farshore.Content.Units;

namespace Farshore.Content.Ships;

/// <summary>One kind of unit that a ship carries: its tables, and how its hangar or cabin and its pad look.</summary>
internal sealed record Squadron(string Name, UpgradeConfig Table, AngarConfig Levels, Color Paint, Sprite Glyph, Sprite Icon)
{
    public static Squadron Fighters { get; } =
        new("Fighters", DeckUpgrades.Fighters, HangarLevels.Fighters, Palette.Blue, Glyphs.Plane, Icons.Fighter);

    public static Squadron Jets { get; } =
        new("Jets", DeckUpgrades.Jets, HangarLevels.Jets, Palette.Orange, Glyphs.Jet, Icons.Jet);

    public static Squadron Bombers { get; } =
        new("Bombers", DeckUpgrades.Bombers, HangarLevels.Bombers, Palette.Purple, Glyphs.Bomber, Icons.Bomber) { Span = 3.5f };

    public static Squadron Marines { get; } =
        new("Marines", DeckUpgrades.Marines, HangarLevels.Only(Crews.Marine), Palette.Navy, Glyphs.Soldier, Icons.Soldier);

    public static Squadron Commandos { get; } = new(
        "Commandos", DeckUpgrades.Commandos, HangarLevels.Only(Crews.Commando), Palette.Green,
        Glyphs.Helicopter, Icons.Helicopter);

    public static Squadron Paratroopers { get; } = new(
        "Paratroopers", DeckUpgrades.Paratroopers, HangarLevels.Only(Crews.Paratrooper), Palette.Gold,
        Glyphs.Soldier, Icons.Paratrooper);

    /// <summary>The width of its widest plane, as it is shown on deck.</summary>
    public float Span { get; init; } = 2.7f;
}
