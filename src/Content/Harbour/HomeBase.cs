using Farshore.Content.Config;
using Farshore.Content.Decks;

namespace Farshore.Content.Harbour;

/// <summary>
/// A station or a factory with its pads. <c>SendPad</c> ships what it makes, and is null while the ship has no room for that.
/// </summary>
public sealed record Works(
    Upgradable Maker, ItemPlace Input, SceneObject MetalStand, CargoPad? SendPad, UpdateButtonProgress UpgradePad)
{
    /// <summary>Null for what stands from the start.</summary>
    public PurchasePlace? BuildPad { get; init; }

    public PurchasePlace? BotPad { get; init; }
}

/// <summary>The mint. <c>Stand</c> is where the captain collects its coins.</summary>
public sealed record MintWorks(ItemPlace Place, SceneObject Stand, UpdateButtonProgress UpgradePad, PurchasePlace BuildPad);

/// <summary>The harbour island, for those who point at its parts. What has yet to be bought is inactive.</summary>
public sealed class HomeBase : Component
{
    internal const string IslandName = "Harbour";
    internal const string MintName = "Mint";

    /// <summary>Works the crane, and is where the captain takes metal from the pile.</summary>
    public required ButtonActivate4 CranePad { get; init; }

    public required UpdateButtonProgress CraneUpgradePad { get; init; }

    public required ButtonActivate5 MapPad { get; init; }

    public required MintWorks Mint { get; init; }

    public required Works Bullets { get; init; }

    public required Works Rockets { get; init; }

    public required Works Bombs { get; init; }

    public required Works Fighters { get; init; }

    public required Works Jets { get; init; }

    public required Works Bombers { get; init; }

    public required Works Marines { get; init; }

    public required Works Commandos { get; init; }

    public IEnumerable<Works> AllWorks => [Bullets, Fighters, Marines, Rockets, Jets, Commandos, Bombs, Bombers];

    /// <summary>Builds the island beside the ship in play, and puts the captain and his camera ashore.</summary>
    public static HomeBase Build(DeckStage stage)
    {
        HomeBase harbour = new HarbourBuilder(stage.Fleet.InPlay).Build();
        Vector3 start = harbour.Object.ToWorld(HarbourPlan.Start);
        stage.Player.basePosition.Position = start;
        stage.Rig.Position = start;
        CameraRig.OpenOnHarbour(stage.Rig);
        return harbour;
    }

    /// <summary>Lets a built mint go on working while the ship is away, through an unseen twin on its record.</summary>
    public static void KeepMintWorking(DeckStage stage)
    {
        var twin = stage.Fleet.InPlay.Ship.ship.Child(IslandName).Child(MintName);
        var key = twin.GetFullName();
        if (Data.Current.itemPlace.Exists(record => record.name == key))
        {
            twin.Add(new ItemPlace
            {
                upgradeConfig = HarbourUpgrades.Mint,
                itemTypes = [ItemType.coins],
                isPlayer = false,
                isRestore = true,
            });
        }
    }
}
