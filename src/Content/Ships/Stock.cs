using Farshore.Content.Config;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Ships;

/// <summary>One kind of ammunition that a ship hands out. Its dispenser wears the colour of the hangar that it serves.</summary>
internal sealed record Stock(string Name, ItemType Type, UpgradeConfig Table, Color Paint, string Challenge = "")
{
    public static Stock Bullets { get; } =
        new("Bullet dispenser", ItemType.bullet, DeckUpgrades.Bullets, Palette.Blue, "upgradeBullets");

    public static Stock Rockets { get; } =
        new("Rocket dispenser", ItemType.rocket, DeckUpgrades.Rockets, Palette.Orange, "upgradeRockets");

    public static Stock Bombs { get; } = new("Bomb dispenser", ItemType.bomb, DeckUpgrades.Bombs, Palette.Purple, "upgradeBombs");

    public static Stock LauncherRockets { get; } =
        new("Launcher dispenser", ItemType.rocketgun, DeckUpgrades.LauncherRockets, Palette.Olive);
}
