/*
 * Lists the terms of the eight buildings that turn metal into stock, planes or soldiers.
 * HarbourBuilder hands each Lot to the method that builds it, so prices, places and tables change
 * here without touching the building code. A lot without a Sale stands from the start, as the
 * bullet station and the fighter works do.
 */
using Farshore.Content.Config;
using Farshore.Content.Ships;

namespace Farshore.Content.Harbour;

/// <summary>The terms on which a building is sold.</summary>
internal sealed record Sale(int Cost, int Rank, string Challenge);

/// <summary>A station's or a factory's place, table and prices. Its name is its save key.</summary>
internal sealed record Lot(string Name, Spot At, UpgradeConfig Table, int MetalPerBatch)
{
    /// <summary>
    /// The x of a lot on the island: the quay's edge for stations and plane works, and the far side
    /// of the street for soldiers.
    /// </summary>
    private const float Quay = 0;
    private const float Inland = 18.6f;

    public static Lot Bullets { get; } = new("Bullet station", (Quay, -6.4f), HarbourUpgrades.BulletStation, MetalPerBatch: 1)
    {
        BotCost = 25,
    };

    /// <summary>
    /// Stations go toward -z in steps of 7.8, and plane works toward +z in steps of 8.5, which
    /// leaves the gangway at 0 free.
    /// </summary>
    public static Lot Rockets { get; } = new("Rocket station", (Quay, -14.2f), HarbourUpgrades.RocketStation, MetalPerBatch: 1)
    {
        Sale = new(Cost: 50, UnlockRanks.Jets, "buildRocketStation"),
        BotCost = 60,
    };

    public static Lot Bombs { get; } = new("Bomb station", (Quay, -22), HarbourUpgrades.BombStation, MetalPerBatch: 2)
    {
        Sale = new(Cost: 110, UnlockRanks.Bombers, "buildBombStation"),
        BotCost = 110,
    };

    public static Lot Fighters { get; } = new("Fighter works", (Quay, 6.4f), HarbourUpgrades.FighterWorks, MetalPerBatch: 3)
    {
        BotCost = 35,
    };

    public static Lot Jets { get; } = new("Jet works", (Quay, 14.9f), HarbourUpgrades.JetWorks, MetalPerBatch: 3)
    {
        Sale = new(Cost: 45, UnlockRanks.Jets, "buildJetWorks"),
        BotCost = 60,
    };

    public static Lot Bombers { get; } = new("Bomber works", (Quay, 23.4f), HarbourUpgrades.BomberWorks, MetalPerBatch: 4)
    {
        Sale = new(Cost: 90, UnlockRanks.Bombers, "buildBomberWorks"),
        BotCost = 90,
    };

    public static Lot Marines { get; } = new("Barracks", (Inland, 16.4f), HarbourUpgrades.Barracks, MetalPerBatch: 1)
    {
        Sale = new(Cost: 30, UnlockRanks.Marines, "buildBarracks"),
    };

    public static Lot Commandos { get; } = new("Commando camp", (Inland, -20.8f), HarbourUpgrades.CommandoCamp, MetalPerBatch: 1)
    {
        Sale = new(Cost: 65, UnlockRanks.Commandos, "buildCommandoCamp"),
    };

    /// <summary>Null for what stands from the start.</summary>
    public Sale? Sale { get; init; }

    /// <summary>
    /// Stays 0 for the two soldiers' lots, which set no price for a bot.
    /// </summary>
    public int BotCost { get; init; }
}
