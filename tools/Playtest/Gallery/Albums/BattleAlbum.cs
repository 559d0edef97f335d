/*
 * Stages fights and photographs them at chosen moments. Each picture pairs a name with a delegate
 * that receives a Shoot and drives the game on it. Begin opens a skirmish and clicks past its
 * opening, the unit helpers add planes or crews to it, and Launch sends their rows off through
 * BattleManager.instance, so a skirmish has to be open before Launch is called. Moments turns one
 * such launch into several numbered pictures, each taken after its own running time.
 */
using Farshore.Content.Shots;
using Farshore.Content.Units;
using Farshore.Playtest.Staging;
using static Farshore.Game.Battle.Units.EEnemyType;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>Moments of staged fights, in which every unit and every kind of shot is seen at work.</summary>
internal sealed class BattleAlbum : IAlbum
{
    public IEnumerable<Picture> Pictures =>
    [
        new("battle-enemies", shoot => shoot.Studio([.. Enemies.Configs.Select(config => config.PreviewTemplate)], columns: 6)),
        new("battle-waiting", Waiting),
        new("battle-bullet-box", BulletBox),
        new("battle-test-range", shoot => shoot.Studio([TestRange.Template]).Run(0.8f)),
        .. Moments("battle-fighters", Fighters, 1, 4.2f, 6.4f, 10),
        .. Moments("battle-jets", Jets, 4.8f, 6),
        .. Moments("battle-bombers", Bombers, 4.8f, 7.2f),
        .. Moments("battle-crews", Crews, 4.4f, 8.4f),
        .. Moments("battle-flagship", Flagship, 2, 8),
    ];

    /// <summary>One picture for each of so many seconds after the launch.</summary>
    private static IEnumerable<Picture> Moments(string name, Action<Shoot> launch, params float[] seconds) =>
        seconds.Select((time, i) => new Picture($"{name}-{i + 1}", shoot =>
        {
            // The launch is staged afresh for each picture, so battle-jets-2 shows 6 seconds after
            // its own launch and not 6 seconds after battle-jets-1. The numbers in the names count
            // from 1.
            launch(shoot);
            shoot.Run(time);
        }));

    private static Skirmish Begin(Shoot shoot, params EEnemyType[] enemies)
    {
        var skirmish = Skirmish.Open(shoot.Host, enemies, [Soldier, Soldier]);
        // The click in the middle of the screen comes only after 2.5 seconds, and callers add
        // their units after it.
        shoot.Run(2.5f).Click(Screen.Size / 2);
        return skirmish;
    }

    private static void Launch(Shoot shoot, params GameOrder[] rows)
    {
        // The rows were added just before this call, so they get 1.5 seconds of game time before
        // they are ordered out.
        shoot.Run(1.5f);
        // No time runs between the orders, so several rows set off at the same game moment.
        Array.ForEach(rows, row => BattleManager.instance.StartBattle(row, null));
    }

    private static void Waiting(Shoot shoot)
    {
        var row = Begin(shoot, Soldier, Tank).Planes(Planes.Fighters[1], count: 5, shots: 0);
        foreach (var (i, plane) in row.Units.OfType<Unit>().Index())
        {
            // The load grows along the row: the first plane gets no charge, the second two, the
            // third four, which puts different stages of loading side by side in one picture.
            for (var loaded = 0; loaded < i * 2; loaded++)
            {
                plane.Charge();
                plane.SetArmor(plane.Position);
            }
        }

        shoot.Run(1.5f);
    }

    private static void BulletBox(Shoot shoot)
    {
        Begin(shoot, Soldier, Tank).Battle.GoBoxBullet();
        shoot.Run(1.5f);
    }

    private static void Flagship(Shoot shoot)
    {
        var island = ProvingGround.With([EnergyTank, RocketsTank, CartoonTank, MinirocketsTank, EnergyTank, Tank, Howitzer]);
        var skirmish = Skirmish.Open(shoot.Host, island, data => data.AtRank(13));
        shoot.Run(2.5f).Click(Screen.Size / 2);
        skirmish.OpenHangars();
        // The opened hangars get 40 seconds of running before the units in PlayerUnits are loaded;
        // a unit that joins the battle later than this is not charged by the loop below.
        shoot.Run(40);
        foreach (var plane in skirmish.Battle.PlayerUnits)
        {
            // The loop ends only when the plane itself reports that it needs no more, so it relies
            // on Charge bringing that about.
            while (plane.IsChargeNeed())
            {
                plane.Charge();
            }
        }

        // Hangars without a launch pad are left out, and the rows of the others start together.
        Launch(shoot, [.. Aboard.Deck.Hangars.Where(hangar => hangar.LaunchPad is not null).Select(hangar => hangar.Row)]);
    }

    private static void Fighters(Shoot shoot) => Launch(
        shoot,
        Begin(shoot, Soldier, Tank, MachinegunJeep, MachinegunSmallCar, ExplosivesBarrel, HelmetSoldier, BMP)
            .Planes(Planes.Fighters[1], 5));

    private static void Jets(Shoot shoot) => Launch(
        shoot,
        Begin(shoot, CartoonTank, MinirocketsTank, FuelTruck, Howitzer, PassengerJeep).Planes(Planes.Jets[2], 4));

    private static void Bombers(Shoot shoot)
    {
        var skirmish = Begin(shoot, EnergyTank, RocketsTank, UnitsTruck, Tank, BurntTank);
        skirmish.Troops(Content.Units.Crews.Paratrooper, 2);
        skirmish.Troops(Planes.Drone, 2);
        // The troops stay out of the launch orders here: only the row of bombers is passed on.
        Launch(shoot, skirmish.Planes(Planes.Bombers[1], 3));
    }

    private static void Crews(Shoot shoot)
    {
        var skirmish = Begin(shoot, BMP, Tank, MachinegunJeep, Soldier, HelmetSoldier);
        Launch(shoot, skirmish.Crew(byHelicopter: false, 4).Row, skirmish.Crew(byHelicopter: true, 3).Row);
    }
}
