/*
 * Sets out the terms on which each bot is sold. DeckBuilder.SellBot turns an offer into a bot in
 * its livery and a purchase pad, or into nothing when the ship makes way for the next before the
 * offer's rank.
 */
using Farshore.Content.Config;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Ships;

/// <summary>A bot that is sold on deck.</summary>
internal sealed record BotOffer(string Name, int Cost, int Rank, Color Livery, string Challenge)
{
    public static BotOffer Bullets { get; } = new("Bullet bot", 30, UnlockRanks.BulletBot, Palette.Yellow, "buyBulletBot");

    /// <summary>
    /// The challenge key is spelled with "Armor" and the name with "Armour", so neither can be
    /// derived from the other.
    /// </summary>
    public static BotOffer Armour { get; } = new("Armour bot", 110, UnlockRanks.ArmourBot, Palette.Teal, "buyArmorBot");

    public static BotOffer Rockets { get; } = new("Rocket bot", 90, UnlockRanks.RocketBot, Palette.Orange, "buyRocketBot");

    public static BotOffer AmmoGun { get; } = new("Gunner bot", 120, UnlockRanks.AmmoGunBot, Palette.Sky, "buyGunBot");

    public static BotOffer Bombs { get; } = new("Bomb bot", 150, UnlockRanks.BombBot, Palette.Purple, "buyBombBot");

    public static BotOffer Launcher { get; } = new("Launcher bot", 170, UnlockRanks.LauncherBot, Palette.Olive, "buyLauncherBot");
}
