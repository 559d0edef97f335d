/*
 * Plays the deck guns and special weapons through simulated touches, from loading and manning to
 * firing and letting the captain go. Most fights begin with StartFight, which waits for full rows
 * and charges, toughens the enemies and launches decoys. Man then seats the captain, and DragOnto
 * aims without letting go, so a test decides when, or whether, the release comes. AssertIsFree is
 * the shared check that a gun has let go of the captain and the camera.
 */
using Farshore.Content.Ships;
using Farshore.Playtest.Playing;
using Farshore.Playtest.Staging;
using Farshore.Tests.Game.Base;

namespace Farshore.Tests.Game.Battle;

public sealed class GunTests : DeckTest
{
    private const int AllGunsRank = 11;
    /// <summary>
    /// StartFight gives enemies this much health so that they outlast the shots, and damage can be
    /// read as this number less what is left.
    /// </summary>
    private const int Tough = 10_000;

    /// <summary>
    /// The screen point where aiming drags begin; DragOnto moves from here by the aim error.
    /// </summary>
    private static readonly Vector2 Grip = new(900, 250);
    private static readonly string[] GunNames = ["Energy cannon", "Machine gun", "Rocket launcher", "Laser turret"];

    public static MatrixTheoryData<string, int> GunsAndFrameRates => new(GunNames, [30, 60, 120]);

    public static MatrixTheoryData<string, bool> GunsAndWinners => new(GunNames, [true, false]);

    private static BattleManager Battle => BattleManager.instance;

    private static bool IsSeated => PlayerController.instance.IsAttachGun;

    [Theory]
    [MemberData(nameof(GunsAndFrameRates))]
    public void AGunHitsWhatItIsAimedAtAndLetsTheCaptainGoWhenItIsSpent(string name, int framesPerSecond)
    {
        StartFight(AllGunsRank);
        Game.FramesPerSecond = framesPerSecond;
        GunBase gun = Man(SeatOf(name));
        // The charge is read before the first shot, because firing spends it.
        int rounds = gun.GetCharge().Count;

        // A volley may spend more than one round, so the loop also stops once the gun has let the
        // captain go. An item gun shows that by IsManned as well as by IsPlayer.
        for (int volley = 0; volley < rounds && (gun.IsPlayer || gun is ItemGun { IsManned: true }); volley++)
        {
            DragOnto(gun, Battle.EnemyUnits[^1]);
            Game.Host.Input.Release();
            Game.Run(0.5f);
        }

        // Shots still in the air get three seconds to land before the damage is added up.
        Game.Run(3);
        int dealt = Battle.EnemyUnits.Sum(enemy => Tough - enemy.health);
        // The sum covers all enemies and has only a lower bound, so a shot that hurts several of
        // them passes.
        Assert.True(dealt >= rounds * gun.ValueOf(UpgType.damage), $"{rounds} rounds dealt only {dealt}.");
        AssertIsFree(gun);
        // Walking shows that the controls really answer again, beyond the flags checked above.
        WalkTo(new Vector3(Lanes.Runway - 2, 0, Captain.Position.Z));
    }

    [Theory]
    [InlineData("Energy cannon", "Drag to aim, let go to fire")]
    [InlineData("Machine gun", "Drag to aim, let go to fire")]
    [InlineData("Rocket launcher", "Drag to aim, let go to fire")]
    [InlineData("Laser turret", "Hold and drag to burn")]
    public void ASeatedCaptainSeesHowTheGunFiresUntilHeHasAndNeitherHisLoadNorTheWalkingStick(string name, string hint)
    {
        StartFight(AllGunsRank);
        SceneObject aimHint = UIManager.instance.aimHint;
        SceneObject load = PlayerBackpack2.instance.Object;
        SceneObject stick = UIManager.instance.controlStart;
        GunBase gun = Man(SeatOf(name));
        Assert.Equal((true, hint, false), (aimHint.IsLive, UIManager.instance.textAimHint.Text, load.IsLive));

        DragOnto(gun, Battle.EnemyUnits[^1]);
        // Aiming is itself a drag, so the walking stick must stay hidden; the hint goes only with
        // the release below.
        Assert.Equal((true, false), (aimHint.IsLive, stick.IsLive));
        Game.Host.Input.Release();
        Game.Step();
        Assert.False(aimHint.IsLive);

        (gun as ItemGun)?.Detach();
        gun.DetachGun();
        Game.RunUntil(() => !IsSeated);
        Assert.True(load.IsLive);
        // He is moved off the stand first, so that the next touch is about walking and not about
        // the seat.
        Aboard.StandAt(Captain.battlePosition.Position);
        Game.Host.Input.Move(OpenSea);
        Game.Host.Input.Press();
        Game.Step();
        // The press alone is not enough here: the finger then moves 60 pixels, as a player
        // starting to walk would.
        Game.Host.Input.Move(OpenSea + new Vector2(0, -60));
        Game.Step();
        Assert.True(stick.IsLive);
    }

    [Theory]
    [MemberData(nameof(GunsAndWinners))]
    public void AFightThatEndsInTheMiddleOfADragFreesTheCaptain(string name, bool isWon)
    {
        StartFight(AllGunsRank);
        GunBase gun = Man(SeatOf(name));
        DragOnto(gun, Battle.EnemyUnits[0]);

        // The copy is needed because deaths change the lists being read. For a defeat only the
        // planes already in battle are destroyed, not those waiting in the rows.
        foreach (Unit unit in (isWon ? Battle.EnemyUnits : Battle.PlayerUnits.Where(unit => unit.IsActivateBattle)).ToList())
        {
            unit.Damage(int.MaxValue);
        }

        Game.Run(1.5f);
        // The finger lifts only after the fight is over, and this late release must not leave a
        // shell in flight.
        Game.Host.Input.Release();
        Game.Step(2);
        Assert.False(Battle.IsBattle);
        Assert.Empty(Stage.FindAll<ContactShell>());
        AssertIsFree(gun);
        // Of the four guns, only a charged one answers a lost fight with the refusal panel; a win
        // leaves it closed for them all.
        Assert.Equal(gun is ChargedGun && !isWon, UIManager.instance.panelGunNotReady.Active);
    }

    [Theory]
    [InlineData("Energy cannon")]
    [InlineData("Laser turret")]
    public void AFullGunOffersItsSeatOnlyInAFightAndOtherwiseSaysWhyItRefuses(string name)
    {
        Play(AllGunsRank, data => data.curIsland = 6);
        var seat = SeatOf(name);
        Game.RunUntil(() => Engagement.AreRowsFull);
        // With a full charge, the only ground left for refusing is that no planes are out.
        Game.RunUntil(() => seat.Gun.IsFullChargeAmmo(), seconds: 60);
        // The places that invite the captain: the stand's canvas, the gun's ready sign and the
        // screen button. The button is sought among inactive ones too, since it is hidden at this
        // point.
        var offers = new[]
        {
            seat.Stand.Require<ButtonConnectGun>().canvas,
            seat.Gun.Require<GunProgressPanel>().ready,
            Stage.FindAll<ButtonGunConnect>(inactiveToo: true).Single(button => button.GetActiveGun() == seat.Gun).Object,
        };
        Game.Step();
        Assert.DoesNotContain(offers, offer => offer.IsLive);

        // The call goes straight to the gun, past the hidden offers, so the gun itself must
        // refuse.
        seat.Gun.ConnectPlayer();
        Assert.False(IsSeated);
        Assert.True(UIManager.instance.panelGunNotReady.Active);
        Assert.Equal("The gun fires only while the planes are out", UIManager.instance.textGunNotReady.Text);

        Engagement.LaunchDecoys();
        Game.Run(0.5f);
        Assert.All(offers, offer => Assert.True(offer.IsLive, offer.GetFullName()));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void FromEverySeatEveryEnemyIsInTheMiddleOfTheViewAndInRange(int rank)
    {
        StartFight(rank);
        foreach (GunSeat seat in Deck.GunSeats)
        {
            GunBase gun = Man(seat);
            // The camera gets time to settle, since the positions on screen depend on it.
            Game.Run(2);
            Assert.All(Battle.EnemyUnits, enemy =>
            {
                Vector3 seen = Camera.Main!.WorldToScreen(enemy.Position);
                // Both axes allow the middle 40 percent: on a screen 1000 wide, from 300 to 700.
                Assert.InRange(seen.X / Screen.Size.X, 0.3f, 0.7f);
                Assert.InRange(seen.Y / Screen.Size.Y, 0.3f, 0.7f);
                Assert.True(Vector3.Distance(gun.Position, enemy.Position) < Beam.Reach);
            });
            (gun as ItemGun)?.Detach();
            gun.DetachGun();
            // Leaving the stand keeps it from seating him again before the next gun's turn.
            Aboard.StandAt(Captain.battlePosition.Position);
            Game.RunUntil(() => !IsSeated);
        }
    }

    [Fact]
    public void MoreDamageBringsTheModelThatThePopupShowedAndOutlastsARestart()
    {
        Play(AllGunsRank);
        GunBase cannon = Deck.Cannon.Gun;
        // Exactly the price is given, so the purse must be empty after the purchase and still be
        // empty after the restart.
        Give(ItemType.coins, cannon.GetCost(UpgType.damage));
        cannon.Upgrade(UpgType.damage, isGetMoney: true);
        // One upgrade moves from the first model to the second, and the others must be off.
        Assert.Equal([false, true, false], cannon.levels.Select(model => model.Object.Active));

        Play(AllGunsRank);
        // Play has built a new deck, so the gun must be fetched again; the old reference belongs
        // to the earlier one.
        cannon = Deck.Cannon.Gun;
        Assert.Equal((0, 2), (Carried.Coins, cannon.GunInfo.FirePoints.Count));
        Assert.Same(cannon.levels[cannon.GetUpgradeLevel()], cannon.GunInfo);
    }

    [Fact]
    public void TheLauncherAnswersBeforeItHasEverBeenMannedAndFiresAFullVolleyFromOneRocket()
    {
        StartFight(AllGunsRank);
        GunBase launcher = Deck.Launcher!.Gun;
        // The upgrade and the single rocket come before anyone has sat here, so the launcher must
        // cope without having been manned.
        launcher.Upgrade(UpgType.countGun, isGetMoney: false);
        launcher.Require<ItemPlace>().AddItem(ItemType.rocketgun, 1);
        Aboard.StandAt(Deck.Launcher.Stand.Position);
        Game.RunUntil(() => IsSeated);

        // The click follows at once, without the settling second that Man would add.
        Game.Click(Grip);

        // Two rockets fly although one was loaded: the volley's size comes from the upgrade, not
        // from the store.
        Assert.Equal(2, Stage.FindAll<GunRocket>().Count);
        AssertIsFree(launcher);
    }

    [Fact]
    public void ACannonWhoseShellHasNoWarheadStillFiresAndSpendsItsCharge()
    {
        StartFight(AllGunsRank);
        var cannon = (Gun3)Man(SeatOf("Energy cannon"));
        // The template builds an empty object, so the shot finds no warhead on what it creates.
        cannon.bullet = new Template("Dud", _ => { });
        int before = cannon.GetCharge().Count;

        cannon.Shot(0);

        Assert.Equal(before - (int)cannon.useCharge, cannon.GetCharge().Count);
    }

    [Fact]
    public void TheCaptainAndTheBotsLoadTheGunsBetweenFights()
    {
        Play(AllGunsRank);
        Give(ItemType.bullet, 3);
        // He starts 5 away and walks in, so loading is set off by his arrival.
        Aboard.StandAt(Deck.AmmoGun!.Gun.Position + new Vector3(5, 0, 0));
        WalkTo(Deck.AmmoGun.Stand.Position);
        Game.RunUntil(() => Deck.AmmoGun.Gun.GetCharge().Count == 3, seconds: 3);

        Aboard.BuyEverything();
        // Nobody is steered from here on, so the crew that was bought must fill the item guns
        // within two minutes.
        Game.RunUntil(() => Deck.Guns.OfType<ItemGun>().All(gun => gun.Require<ItemPlace>().IsLimit()), seconds: 120);
    }

    [Theory]
    [InlineData(WeaponType.rockets)]
    [InlineData(WeaponType.bomb)]
    public void ASpecialWeaponIsSpentByItsButtonAndHurtsTheEnemy(WeaponType type)
    {
        StartFight(rank: 2);
        DataBase.instance.GetWeaponState(type).Count = 1;
        // The weapon is granted in mid-fight, and its button gets a second to appear before it is
        // looked up.
        Game.Run(1);
        ButtonWeapon button = Stage.Find<ButtonWeapon>()!;

        Game.Click(button.Object.Rect().ScreenBox.Centre);
        Game.Run(3);

        Assert.Equal((0, false), (DataBase.instance.GetWeaponState(type).Count, button.Object.Active));
        // One wounded enemy is enough, as the weapon need not reach them all.
        Assert.Contains(Battle.EnemyUnits, enemy => enemy.health < Tough);
    }

    [Fact]
    public void AWeaponPressedBeforePlayHasOpenedIsKeptAndTheFirstTapStillWorks()
    {
        // Open leaves the game waiting for the first tap, whereas Play would already be past it.
        Open(rank: 2, data => data.WeaponStates.Add(new() { Type = WeaponType.bomb, Count = 1 }));
        Game.Run(0.5f);

        Game.Click(Stage.Find<ButtonWeapon>()!.Object.Rect().ScreenBox.Centre);
        Game.Run(4);
        Tap();

        // The count is still 1, so the early press spent nothing, and the later tap was still
        // taken as the start of play.
        Assert.Equal((1, true), (DataBase.instance.GetWeaponState(WeaponType.bomb).Count, UIManager.instance.IsTapToPlay));
    }

    [Fact]
    public void ACaptainWhoMansOneGunIsNotTakenByAnotherThatHePasses()
    {
        StartFight(AllGunsRank);
        var machineGun = (ItemGun)SeatOf("Machine gun").Gun;
        // A full machine gun is ready to be manned, so an empty store cannot be what keeps it from
        // taking him.
        machineGun.Require<ItemPlace>().CheatSetFull();
        Man(SeatOf("Energy cannon"));

        // Movement still under way would pull him back to the cannon, so it is stopped before he
        // is set on the other gun.
        Captain.Object.KillTweens();
        Captain.Position = machineGun.Position;
        Game.Step();

        Assert.False(machineGun.IsManned);
    }

    [Fact]
    public void TheLaunchersStoreAndAJetsRackSayInWordsWhatEachTakes()
    {
        Play(AllGunsRank);
        var jet = FirstInRow(Deck.Jets!);
        Game.Run(1);

        var store = SeatOf("Rocket launcher").Gun.Require<GunCounter>().text.Text;
        var rack = jet.Object.AllInChildren<PlaneCounter>(inactiveToo: true).Single().text.Text;
        // Only the words after the first space are compared, so a text such as "3 rockets" gives
        // "rockets" whatever the number.
        Assert.Equal(("launcher rockets", "rockets"), (store[(store.IndexOf(' ') + 1)..], rack[(rack.IndexOf(' ') + 1)..]));
    }

    [Fact]
    public void TheBombPadReachesTheDefenders()
    {
        StartFight(AllGunsRank);
        Aboard.StandAt(Deck.BombPad!.Position);
        Game.RunUntil(() => Battle.EnemyUnits.Any(enemy => enemy.health < Tough), seconds: 10);
    }

    /// <summary>
    /// Throws if no seat or more than one has the title, so a renamed gun fails here.
    /// </summary>
    private static GunSeat SeatOf(string name) => Deck.GunSeats.Single(seat => seat.Gun.GetTitle() == name);

    /// <summary>
    /// Free means more than an empty seat: movement is unblocked, the camera has dropped both gun
    /// and rotation offset, and no aiming line or beam still runs.
    /// </summary>
    private static void AssertIsFree(GunBase gun)
    {
        Assert.False(IsSeated || Captain.isBlockMove);
        Assert.Equal((null, Vector3.Zero), (CameraController.instance.ConnectGun, CameraController.instance.RotationOffset));
        Assert.DoesNotContain(gun.Object.AllInChildren<LineView>(), line => line.IsRunning);
    }

    private void StartFight(int rank)
    {
        Play(rank, data => data.curIsland = 6);
        Game.RunUntil(() => Engagement.AreRowsFull);
        // Item guns are left out of the wait because they are loaded with items and would not fill
        // by themselves.
        Game.RunUntil(() => Deck.Guns.All(gun => gun is ItemGun || gun.IsFullChargeAmmo()), seconds: 60);
        foreach (Unit enemy in Battle.EnemyUnits)
        {
            // Both values are raised, as they are kept apart, and this happens before the launch
            // so that no early hit is lost from the count.
            enemy.health = enemy.realHealth = Tough;
        }

        Engagement.LaunchDecoys();
    }

    /// <summary>
    /// Returns once the captain is seated and a further second has passed, so that aiming starts
    /// from a settled view.
    /// </summary>
    private GunBase Man(GunSeat seat)
    {
        Engagement.TakeSeat(seat);
        Game.RunUntil(() => IsSeated, seconds: 2);
        Game.Run(1);
        return seat.Gun;
    }

    private void DragOnto(GunBase gun, Unit enemy)
    {
        Game.Host.Input.Move(Grip);
        Game.Host.Input.Press();
        // The step lets the press register at the grip; otherwise the move below would become the
        // start of the drag.
        Game.Step();
        Game.Host.Input.Move(Grip + Gunner.AimError(gun, enemy));
        // The finger stays down on return, so a gun that fires on release has not fired yet and
        // the caller must let go.
        Game.Run(0.65f);
    }
}
