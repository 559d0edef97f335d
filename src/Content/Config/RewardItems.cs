/*
 * Describes what can be won and hands it out by type. Supplies and Unlocks are made with the
 * class, while All adds the shop's goods when it is first asked for. Of finds an item there, and
 * Amount and Amounts wrap it with a number for the ranks, goals, comeback days and wheels.
 * Previews are templates whose models are put together by a function that receives the root, so
 * the small builders at the end return or act as such functions.
 */
using Farshore.Content.Arsenal;
using Farshore.Content.Decks.Machines;
using Farshore.Content.Harbour.Models;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Ships;
using Farshore.Content.Ui;
using Farshore.Content.Ui.Menus;
using static Farshore.Game.Progression.Items.EItemType;

namespace Farshore.Content.Config;

/// <summary>Every item that can be won: supplies, unlocks, and the shop's flags and uniforms.</summary>
public static class RewardItems
{
    /// <summary>
    /// The two grounds and ShipNames must stay above Supplies and Unlocks, which read them while
    /// the class is being set up.
    /// </summary>
    private static readonly Sprite SupplyGround = ItemTiles.Ground(Tone.Teal);
    private static readonly Sprite UnlockGround = ItemTiles.Ground(Tone.Amber);

    private static readonly string[] ShipNames =
    [
        "Escort Carrier", "Patrol Carrier", "Light Carrier", "Assault Carrier",
        "Fleet Carrier", "Battle Carrier", "Supercarrier", "Flagship",
    ];

    private static readonly ItemConfig[] Supplies =
    [
        Supply(Money, "Coins", Icons.Coins),
        Supply(Stars, "Stars", Icons.Star),
        Supply(Nuke, "Big Bomb", Icons.Nuke, Pile(Goods.Bomb, 1), "Big Bombs"),
        Supply(Airstrike, "Airstrike", Icons.Airstrike, Pile(Goods.Rocket, 3), "Airstrikes"),
        Supply(EItemType.Bombs, "Bombs", Icons.Bomb, Pile(Goods.Bomb, 3)),
        Supply(Metal, "Metal", Icons.Metal, Pile(Goods.Metal, 3)),
        Supply(Armor, "Armour", Icons.Armor, Pile(Goods.ArmourPlate, 1)),
        Supply(Bullets, "Bullets", Icons.Bullets, Pile(Goods.Bullet, 3)),
        Supply(Rockets, "Rockets", Icons.Rocket, Pile(Goods.Rocket, 2)),
    ];

    /// <summary>
    /// Ships take their keys by counting on from Ship1, so ShipNames must follow the enum: index 3,
    /// "Assault Carrier", is Ship4. Entries without an icon of their own use the overload that
    /// draws one from the model.
    /// </summary>
    private static readonly ItemConfig[] Unlocks =
    [
        .. ShipNames.Select((name, tier) => Unlock(Ship1 + tier, name, root => Carriers.Build(root, tier))),
        Bot(BulletsHelper, "Bullet Bot", Icons.Bullets, BotOffer.Bullets.Livery),
        Bot(ArmorHelper, "Armour Bot", Icons.Armor, BotOffer.Armour.Livery),
        Bot(RocketsHelper, "Rocket Bot", Icons.Rocket, BotOffer.Rockets.Livery),
        Bot(BombsHelper, "Bomb Bot", Icons.Bomb, BotOffer.Bombs.Livery),
        Bot(BulletsGunHelper, "Gunner Bot", Icons.MachineGun, BotOffer.AmmoGun.Livery),
        Bot(RocketsGunHelper, "Launcher Bot", Icons.RocketLauncher, BotOffer.Launcher.Livery),
        Bot(LaserGunHelper, "Laser Bot", Icons.LaserTurret, Palette.White),
        Bot(EnergyGunHelper, "Cannon Bot", Icons.EnergyCannon, Palette.Sky),
        Unlock(BulletsGun, "Machine Gun", Icons.MachineGun, GunModels.AmmoGun.Model(0)),
        Unlock(RocketsGun, "Rocket Launcher", Icons.RocketLauncher, GunModels.LauncherModel),
        Unlock(LaserGun, "Laser Turret", Icons.LaserTurret, GunModels.Laser.Model(0)),
        Unlock(EnergyGun, "Energy Cannon", Icons.EnergyCannon, GunModels.EnergyCannon.Model(0)),
        Unlock(BoatCrew, "Boat Crew", root => Vehicles.LandingBoat(root)),
        Unlock(HelicopterCrew, "Helicopter Crew", root => Aircraft.Helicopter(root)),
        Unlock(ArmorCrane, "Armour Crane", Icons.Crane, new Template("Armour crane", Crane)),
        Unlock(RocketsAircraft, "Rocket Jets", root => Aircraft.Jet(root, 0)),
        Unlock(BombsAircraft, "Bombers", root => Aircraft.Bomber(root, 0)),
        Unlock(RocketsFactory, "Rocket Station", Icons.Paired(Icons.Factory, Icons.Rocket), Station(Stock.Rockets)),
        Unlock(BombsFactory, "Bomb Station", Icons.Paired(Icons.Factory, Icons.Bomb), Station(Stock.Bombs)),
    ];

    /// <summary>
    /// Reading this builds the shops, so nothing that Cosmetics calls while setting itself up may
    /// come here: its Shops would still be null. That is why RankTable.Ranks and
    /// ComebackDays.Rewards also wait for their first use.
    /// </summary>
    public static IReadOnlyList<ItemConfig> All => field ??= [.. Supplies, .. Unlocks, .. Cosmetics.Items];

    /// <summary>
    /// Throws if no item has the type, so a new type needs an entry here or in the shop before any
    /// table may give it. Should two entries share a key, the first wins, supplies before unlocks
    /// before cosmetics.
    /// </summary>
    public static ItemConfig Of(EItemType type) => All.First(item => item.Key == type);

    /// <summary>
    /// The ItemData is new each time, but the ItemConfig in it is the shared one.
    /// </summary>
    public static ItemData Amount(EItemType type, int amount) => new() { Item = Of(type), Amount = amount };

    /// <summary>
    /// Keeps the order given, and an empty input gives an empty list.
    /// </summary>
    public static List<ItemData> Amounts(IEnumerable<(EItemType Type, int Amount)> items) =>
        [.. items.Select(item => Amount(item.Type, item.Amount))];

    /// <summary>Only a supply with a model gets a reveal of its own: coins and stars are just paid.</summary>
    private static ItemConfig Supply(
        EItemType key, string title, Sprite icon, Action<SceneObject>? model = null, string? plural = null) => new()
        {
            Key = key,
            Category = EItemCategory.Items,
            IsImportant = model is not null,
            Title = title,
            Plural = plural,
            Icon = icon,
            Gradient = Backdrops.Teal,
            Background = SupplyGround,
            PanelTemplate = ItemTiles.Slotted,
            PreviewTemplate = model is null ? null : new Template(title, model),
        };

    /// <summary>
    /// The model is chosen by the stock's paint together with the shape of its goods, which
    /// ItemTable must have a row for.
    /// </summary>
    private static Template Station(Stock stock) =>
        new("Station", root => root.Attach(StationModel.Station[(stock.Paint, ItemTable.ShapeOf(stock.Type))]).Turned(yaw: 270));

    private static ItemConfig Unlock(EItemType key, string title, Sprite icon, Template? preview = null) => new()
    {
        Key = key,
        Category = EItemCategory.Unlocks,
        IsImportant = true,
        Title = title,
        Icon = icon,
        Gradient = Backdrops.Gold,
        Background = UnlockGround,
        PanelTemplate = ItemTiles.Slotted,
        PreviewTemplate = preview,
    };

    /// <summary>
    /// For unlocks with no drawn icon: the picture is taken of the very template shown as the
    /// preview, so the two can't differ.
    /// </summary>
    private static ItemConfig Unlock(EItemType key, string title, Action<SceneObject> model)
    {
        var preview = new Template(title, model);
        return Unlock(key, title, Sprite.From(new ModelPicture(preview, viewAngles: new Vector3(22, 204, 0))), preview);
    }

    /// <summary>
    /// The icon pairs the bot with its work, while the livery colours only the model.
    /// </summary>
    private static ItemConfig Bot(EItemType key, string title, Sprite work, Color livery) =>
        Unlock(key, title, Icons.Paired(Icons.Bot, work), new Template(title, root => Characters.Bot(root, livery)));

    private static void Crane(SceneObject root)
    {
        // Sets both the stretch of the cable and the height of the magnet, so that the magnet
        // stays at the cable's end when this changes.
        const float drop = 0.8f;
        var hook = CraneModel.JibTip - Vector3.UnitY * drop;
        root.Attach(CraneModel.Crane);
        root.Attach(CraneModel.Cable).At(CraneModel.JibTip).Scaled(1, drop, 1);
        // The plate is attached to the magnet and hangs 0.4 below it, so it follows wherever the
        // hook is put.
        root.Attach(CraneModel.Magnet).At(hook).Attach(Goods.ArmourPlate).At(0, -0.4f, 0);
    }

    /// <summary>Goods side by side with their noses up.</summary>
    private static Action<SceneObject> Pile(Shape good, int count) => root =>
    {
        for (var index = 0; index < count; index++)
        {
            // Centres the row on 0. Three goods get -1, 0 and 1, so they stand at -0.5, 0 and 0.5,
            // the outer two 0.1 lower and turned 14 degrees apart from the middle one. Two get
            // -0.5 and 0.5; dividing by 2 instead of 2f would give 0 and 1 and push the pair to
            // one side.
            var place = index - (count - 1) / 2f;
            root.Attach(good).At(place * 0.5f, -MathF.Abs(place) * 0.1f, 0).Turned(-65, 180 - place * 14);
        }
    };
}
