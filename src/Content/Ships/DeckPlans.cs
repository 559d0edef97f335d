/*
 * Lays out every ship's deck as plain data, which DeckBuilder reads to place machines, guns,
 * hangars and pads. X picks a lane across the ship and Z runs along it, rising toward the bow. A
 * part that a plan leaves out stays null and is not built, and pads that are not given take the
 * defaults of SupplyPlan and CrewPlan, which follow the machine's own position. The small helpers
 * at the end make the guns that stand beyond the deck's edge. Nothing here checks for overlaps, so
 * moving one thing means checking its neighbours in the same lane by hand.
 */
namespace Farshore.Content.Ships;

/// <summary>
/// The eight decks. Planes and guns take the island's side, each supply stands across the runway from its planes, and the
/// way to the gangway at z = 0 stays clear. No gun stands further aft than z = -12, or the tower would block its camera.
/// </summary>
public static class DeckPlans
{
    /// <summary>
    /// The pitch is the distance between the middles of two parking places, and a row takes its
    /// slots times the pitch, counted from the hangar's door. Four places at this pitch take 13.6.
    /// </summary>
    private const float Roomy = 3.4f;
    /// <summary>
    /// Used where two or three hangars share the lane. Hangars there are spaced by the row's length
    /// plus about 2.95: on the last deck the fighters at -22.55 have five places, 14.75 in all,
    /// which puts the jets at -4.85. One more slot or a wider pitch means moving every hangar ahead
    /// of it.
    /// </summary>
    private const float Tight = 2.95f;
    /// <summary>
    /// Two bombers take 7.8 of the lane and three take 11.7, which is why the last deck has its
    /// bombers further aft than the one before, at 9.9 instead of 11.4.
    /// </summary>
    private const float BomberPitch = 3.9f;

    /// <summary>Between the runway and the machines, for a pad whose place on the runway is taken.</summary>
    private const float Inboard = 1.45f;

    /// <summary>
    /// The position in the list has to equal the Tier, because DeckBuilder looks up the next ship
    /// at Tier + 1, and Tier also picks the hull from Carriers.Plans. Ranks have to rise along the
    /// list, since a ship sells only the bots whose rank comes before the next ship's. A plan with
    /// a Launcher needs LauncherRockets as well, for the launcher's stock and for its bot's pad.
    /// </summary>
    public static IReadOnlyList<DeckPlan> All { get; } =
    [
        new(Tier: 0, Rank: 0)
        {
            // The four places take 13.6 from the hangar's door, so the row ends at 4.4 plus half
            // the hangar's length, and the cannon in the same lane has to stand further forward,
            // at 8.8. The dispenser's pads are set by hand here; by default they would lie at X
            // 5.9, with Z -6.4 for the upgrade and -3.9 for the bot.
            Fighters = new(Z: -9.2f, Slots: 4, Roomy),
            Cannon = new(Mount: (-4.5f, 8.8f), UpgradePad: (0.9f, 9.2f), SeatPad: (-1.4f, 8.2f)),
            Bullets = new(Z: -6.4f) { UpgradePad = (3.7f, -8.9f), BotPad = (3.9f, 3.4f) },
            BasePad = (4.3f, 9.6f),
            Clutter = [(4.3f, 6.4f)],
        },
        new(Tier: 1, Rank: 3)
        {
            Fighters = new(Z: -11.3f, Slots: 4, Roomy),
            AmmoGun = new(Mount: (-4.5f, 6.6f), UpgradePad: (Lanes.Runway, 6.6f)),
            Cannon = new(Mount: (-4.5f, 10.8f), UpgradePad: (0.9f, 11.4f), SeatPad: (-1.4f, 10.2f)),
            Armour = new(Z: -11.2f),
            Bullets = new(Z: -5.3f),
            Marines = new(Lanes.Machines, Z: 3.6f) { UpgradePad = (Lanes.Pads, 3.6f) },
            BasePad = (6.2f, 8.8f),
            Clutter = [(6.5f, 6.3f), (6.4f, 11.7f)],
        },
        new(Tier: 2, Rank: 5)
        {
            Fighters = new(Z: -13.4f, Slots: 4, Pitch: 3.15f),
            Jets = new(Z: 3.9f, Slots: 3, Pitch: 3.1f),
            AmmoGun = Outboard(z: -5.5f),
            Cannon = OutboardWithSeat(z: 8.5f),
            Armour = new(Z: -13.4f),
            Bullets = new(Z: -7.4f),
            Rockets = new(Z: 10.4f),
            Marines = new(Lanes.Machines, Z: 2.6f) { UpgradePad = (Lanes.Pads, 3), LaunchPad = (Lanes.Pads, 6.4f) },
            BasePad = (7.2f, -1.9f),
            Clutter = [(7.7f, 8.4f), (7.6f, -9.2f)],
        },
        new(Tier: 3, Rank: 7)
        {
            Fighters = new(Z: -15.2f, Slots: 4, Pitch: 3.3f),
            Jets = new(Z: 4.2f, Slots: 3, Pitch: 3.3f),
            AmmoGun = Outboard(z: -7.1f) with { BotPad = (Lanes.Runway, -9.6f) },
            Cannon = OutboardWithSeat(z: 9),
            Armour = new(Z: -14.4f),
            Bullets = new(Z: -8),
            Rockets = new(Z: 2.8f),
            LauncherRockets = new(Z: 8.6f),
            Launcher = Launcher(z: 14.3f, padZ: 15.3f),
            Marines = new(Lanes.Crews, Z: -12.2f),
            Commandos = new(Lanes.Crews, Z: 6.5f),
            BasePad = (Lanes.Crews, -2.8f),
            Clutter = [(Lanes.Crews, 15.8f)],
        },
        new(Tier: 4, Rank: 9)
        {
            Fighters = new(Z: -17.6f, Slots: 4, Tight),
            Jets = new(Z: -2.85f, Slots: 3, Tight),
            Bombers = new(Z: 8.95f, Slots: 2, BomberPitch),
            AmmoGun = Outboard(z: -10.2f) with { BotPad = (Lanes.Runway, -12.7f) },
            Cannon = OutboardWithSeat(z: 12.6f),
            Bullets = new(Z: -16.4f),
            Armour = new(Z: -10.6f),
            Rockets = new(Z: -4.6f),
            Bombs = new(Z: 4.6f),
            LauncherRockets = new(Z: 10.6f),
            Launcher = Launcher(z: 16.6f, padZ: 17.3f),
            Marines = new(Lanes.Crews, Z: -12.9f),
            Commandos = new(Lanes.Crews, Z: 8.3f),
            BasePad = (Lanes.Crews, 2.8f),
            Clutter = [(Lanes.Crews, -3.3f), (Lanes.Crews, -17.7f)],
        },
        new(Tier: 5, Rank: 10)
        {
            Fighters = new(Z: -19.55f, Slots: 5, Tight),
            Jets = new(Z: -1.85f, Slots: 3, Tight),
            Bombers = new(Z: 10, Slots: 2, BomberPitch),
            AmmoGun = new(Mount: (Lanes.Sponsons, -5.1f), UpgradePad: (Inboard, -5.1f), BotPad: (Lanes.Runway, -16.1f)),
            Laser = OutboardWithSeat(z: -9),
            Cannon = OutboardWithSeat(z: 13.7f),
            BombPad = (Lanes.Runway, 4.2f),
            Bullets = new(Z: -17),
            Armour = new(Z: -10.8f),
            Rockets = new(Z: -4.6f),
            Bombs = new(Z: 6.4f),
            LauncherRockets = new(Z: 12.5f),
            Launcher = Launcher(z: 18, padZ: 19.2f),
            Marines = new(Lanes.Crews, Z: -15),
            Commandos = new(Lanes.Crews, Z: 10.4f),
            BasePad = (Lanes.Crews, 2.8f),
            Clutter = [(Lanes.Crews, 5.5f), (Lanes.Crews, -4.6f), (Lanes.Machines, -20)],
        },
        new(Tier: 6, Rank: 12)
        {
            Fighters = new(Z: -21.05f, Slots: 5, Tight),
            Jets = new(Z: -3.35f, Slots: 4, Tight),
            Bombers = new(Z: 11.4f, Slots: 2, BomberPitch),
            AmmoGun = new(Mount: (Lanes.Sponsons, -6.5f), UpgradePad: (Inboard, -5.8f), BotPad: (Lanes.Runway, -17.5f)),
            Laser = OutboardWithSeat(z: -10.4f),
            Cannon = OutboardWithSeat(z: 15.1f),
            BombPad = (Lanes.Runway, 4.8f),
            Bullets = new(Z: -17),
            Armour = new(Z: -10.8f),
            Rockets = new(Z: -4.6f),
            Bombs = new(Z: 7.8f),
            LauncherRockets = new(Z: 14) { UpgradePad = (Lanes.Pads, 12.6f) },
            Launcher = Launcher(z: 19.3f, padZ: 20.7f),
            Marines = new(Lanes.Crews, Z: -19.2f),
            Commandos = new(Lanes.Crews, Z: 14.8f),
            Drones = (Lanes.Crews, 2.9f),
            BasePad = (Lanes.Crews, -2.8f),
            Clutter = [(Lanes.Machines, -20.8f), (Lanes.Crews, -7.4f)],
        },
        new(Tier: 7, Rank: 13)
        {
            Fighters = new(Z: -22.55f, Slots: 5, Tight),
            Jets = new(Z: -4.85f, Slots: 4, Tight),
            Bombers = new(Z: 9.9f, Slots: 3, BomberPitch),
            AmmoGun = new(Mount: (Lanes.Sponsons, -7.9f), UpgradePad: (Inboard, -6.3f), BotPad: (Lanes.Runway, -18.9f)),
            Laser = OutboardWithSeat(z: -11.8f),
            Cannon = OutboardWithSeat(z: 15.2f),
            BombPad = (Lanes.Runway, 4.1f),
            Bullets = new(Z: -17.4f),
            Armour = new(Z: -11),
            Rockets = new(Z: -4.6f),
            Bombs = new(Z: 9.3f),
            LauncherRockets = new(Z: 15.5f) { UpgradePad = (Lanes.Pads, 14) },
            Launcher = Launcher(z: 19.4f, padZ: 22.2f),
            Marines = new(Lanes.Crews, Z: -20.2f),
            Commandos = new(Lanes.Crews, Z: 16.2f),
            Paratroopers = new(Lanes.Crews, Z: -8.4f),
            Drones = (Lanes.Crews, 2.9f),
            BasePad = (Lanes.Pads, 0.6f),
            Clutter = [(Lanes.Machines, -21.6f), (Lanes.Machines, 6.6f)],
        },
    ];

    /// <summary>
    /// Gives neither a seat pad nor a bot pad. Without the first, the stand is put at the gun
    /// itself; without the second, no loading bot is sold. A deck that sells one adds the pad using
    /// "with", as the plan of tier 3 does.
    /// </summary>
    private static GunPlan Outboard(float z) => new(Mount: (Lanes.Sponsons, z), UpgradePad: (Lanes.Runway, z));

    /// <summary>
    /// The two pads lie on the runway 2.3 apart, on either side of the gun's own Z, the seat on the
    /// aft side. A gun at 8.5 has its upgrade pad at 9.65 and its seat at 7.35, so both places on
    /// the runway must be free.
    /// </summary>
    private static GunPlan OutboardWithSeat(float z) =>
        new(Mount: (Lanes.Sponsons, z), UpgradePad: (Lanes.Runway, z + 1.15f), SeatPad: (Lanes.Runway, z - 1.15f));

    /// <summary>
    /// The upgrade pad has a Z of its own, so that it can be shifted along the ship apart from the
    /// gun. A bot pad set on this plan would have no effect, because DeckBuilder takes the
    /// launcher's from LauncherRockets.
    /// </summary>
    private static GunPlan Launcher(float z, float padZ) => new(Mount: (Lanes.Sponsons, z), UpgradePad: (Inboard, padZ));
}
