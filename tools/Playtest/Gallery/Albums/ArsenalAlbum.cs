/*
 * Describes each picture as a name and a script that plays up to the moment to be shown. Studio
 * pictures line up models; the others go through Begin, which boards a ship and waits for its deck
 * to be ready, except the boss arrivals, which board directly. The gun scripts build on each
 * other, Fire on Aim and Aim on Begin, and the later boss moments share FightUntil.
 */
using Farshore.Content.Arsenal;
using Farshore.Content.Bosses;
using Farshore.Content.Ships;
using Farshore.Playtest.Playing;
using Farshore.Playtest.Staging;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The guns from their seats, the special weapons, and the bosses in their fights.</summary>
internal sealed class ArsenalAlbum : IAlbum
{
    /// <summary>
    /// Indexed by mission from zero; its length also sets how many missions get boss pictures.
    /// </summary>
    private static readonly int[] BossRanks = [2, 4, 7, 9, 12];

    /// <summary>
    /// FirstRank must be a rank whose deck has the seat, since the scripts take the result of Of as
    /// not null.
    /// </summary>
    private static readonly (string Name, int FirstRank, Func<ShipDeck, GunSeat?> Of)[] Seats =
    [
        ("cannon", 2, deck => deck.Cannon), ("machine", 4, deck => deck.AmmoGun),
        ("launcher", 8, deck => deck.Launcher), ("laser", 10, deck => deck.Laser),
    ];

    public IEnumerable<Picture> Pictures =>
    [
        new("guns", shoot => shoot.Studio(GunModelsByLevel(), columns: 5, turn: 50)),
        new("bosses", shoot => shoot.Studio(BossRoster.All.Select(boss => boss.Model), columns: 5, turn: 12, pitch: 14)),
        .. Seats.SelectMany(seat => new Picture[]
        {
            new($"gun-{seat.Name}-deck", shoot => StandBy(shoot, seat.FirstRank, seat.Of)),
            new($"gun-{seat.Name}-aim", shoot => Aim(shoot, seat.FirstRank, seat.Of)),
            new($"gun-{seat.Name}-fire", shoot => Fire(shoot, seat.Of)),
        }),
        new("strike-rockets", shoot => Strike(shoot, () => WeaponManager.instance.Activate(WeaponType.rockets), seconds: 1.5f)),
        new("strike-bomb-fuse", shoot => Strike(shoot, () => WeaponManager.instance.Activate(WeaponType.bomb), seconds: 1.7f)),
        new("strike-bomb", shoot => Strike(shoot, () => WeaponManager.instance.Activate(WeaponType.bomb), seconds: 2.25f)),
        new("strike-pad", shoot => Strike(shoot, () => GameManager.instance.StartBomb(), seconds: 1.2f)),
        .. Enumerable.Range(0, BossRanks.Length).SelectMany(BossMoments),
    ];

    private static IEnumerable<Template> GunModelsByLevel() =>
        new[] { GunModels.EnergyCannon, GunModels.AmmoGun, GunModels.Laser }
            .SelectMany(look => Enumerable.Range(0, GunLook.Levels).Select(look.Model))
            .Append(GunModels.LauncherModel);

    private static void Begin(Shoot shoot, int rank, int island)
    {
        shoot.Host.Board(rank, data => (data.curIsland, data.countIsland) = (island, island));
        shoot.Run(2.5f).Click(Screen.Size / 2).Run(1).TakeAStep();
        shoot.RunUntil(() => Engagement.AreRowsFull).Run(2);
    }

    private static void StandBy(Shoot shoot, int rank, Func<ShipDeck, GunSeat?> seat)
    {
        Begin(shoot, rank, island: 2);
        Aboard.StandAt(seat(Aboard.Deck)!.Gun.Position.WithY(0) + new Vector3(3.5f, 0, -3.5f));
        shoot.Run(1.5f);
    }

    private static void Aim(Shoot shoot, int rank, Func<ShipDeck, GunSeat?> seatOf, int upgrades = 0)
    {
        // Rounds down to an even island: rank 13 gives 13 / 2 * 2 = 12, while the even first ranks
        // stay as they are.
        Begin(shoot, rank, island: rank / 2 * 2);
        var seat = seatOf(Aboard.Deck)!;
        for (var i = 0; i < upgrades; i++)
        {
            seat.Gun.GetUpgrades().ForEach(kind => seat.Gun.Upgrade(kind.Type, isGetMoney: false));
        }

        shoot.RunUntil(() => seat.Gun is ItemGun || seat.Gun.IsFullChargeAmmo());
        Engagement.LaunchDecoys();
        Engagement.TakeSeat(seat);
        shoot.Run(3).Host.Input.Move(Screen.Size * new Vector2(0.75f, 0.25f));
        shoot.Host.Input.Press();
        // The error is measured while the button is held, and added to the pointer's place to
        // bring the aim onto the second enemy in the list, which needs at least two by now.
        shoot.Run(0.1f).Host.Input.Move(Pointer.Position + Gunner.AimError(seat.Gun, BattleManager.instance.EnemyUnits[1]));
        shoot.Run(0.7f);
    }

    private static void Fire(Shoot shoot, Func<ShipDeck, GunSeat?> seat)
    {
        Aim(shoot, rank: 13, seat, upgrades: 2);
        var gun = seat(Aboard.Deck)!.Gun;
        // A laser is pictured with the button still held from Aim; the other guns are let go
        // first, and then run for 1 s if they are a Gun and half a second otherwise.
        if (gun is not GunLaser)
        {
            shoot.Host.Input.Release();
            shoot.Run(gun is Gun ? 1 : 0.5f);
        }
    }

    private static void Strike(Shoot shoot, Action call, float seconds)
    {
        Begin(shoot, rank: 11, island: 6);
        Engagement.LaunchDecoys();
        shoot.Run(1);
        call();
        shoot.Run(seconds);
    }

    private static IEnumerable<Picture> BossMoments(int mission)
    {
        var name = $"boss-{mission + 1}";
        // The last island of the mission, counted from zero: with 5 targets to a mission, for
        // example, mission 1 would give 2 * 5 - 1 = 9.
        var island = ((mission + 1) * PanelBattle.TargetsPerMission) - 1;
        return
        [
            new($"{name}-arrival", shoot =>
            {
                shoot.Host.Board(BossRanks[mission], data => (data.curIsland, data.countIsland) = (island, island));
                // Later bosses get longer: 1.9 s for the first, 1.9 + 4 * 0.4 = 3.5 s for the
                // fifth.
                shoot.Run(1.9f + (mission * 0.4f));
            }),
            new($"{name}-burn", shoot => FightUntil(shoot, boss => boss.StateName == "Glare" && boss.Object.Forward.X > 0)),
            new($"{name}-swat", shoot => FightUntil(shoot, boss => IsSwatting(boss) && boss.Object.Forward.X > 0.5f)),
            new($"{name}-fall", shoot =>
            {
                // Any moment will do here, so this returns after the fixed 4.5 s of fighting.
                FightUntil(shoot, _ => true);
                BattleManager.instance.EnemyUnits[0].Damage(int.MaxValue);
                shoot.Run(0.7f + (mission * 0.55f));
            }),
        ];

        Shoot FightUntil(Shoot shoot, Predicate<Animator> isMoment)
        {
            Begin(shoot, BossRanks[mission], island);
            Engagement.Toughen();
            Engagement.LaunchEverything();
            var boss = Stage.Find<UnitBoss>()!.Require<Animator>();
            // A moment that passes within the first 4.5 s is not taken; after that, RunUntil
            // throws if none comes within its default 60 s.
            return shoot.Run(4.5f).RunUntil(() => isMoment(boss));
        }
    }

    private static bool IsSwatting(Animator boss) => boss.Object.AllInChildren<BossHand>().Exists(hand => hand.Position.Y > 7);
}
