/*
 * Stands the guns on deck or on sponsons, each with a seat or stand, an upgrade pad and a lock by
 * rank. Mount does this for every gun, and the short methods above it choose the name, the model
 * and the rank. The machine gun and the launcher then pass through WithGunBot, which sells a bot
 * that loads them from a supply, so that supply has to be built first.
 */
using Farshore.Content.Arsenal;
using Farshore.Content.Config;
using Farshore.Content.Decks.Machines;
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Ui;

namespace Farshore.Content.Ships;

// The guns, with their seats and the bots that load them.
internal sealed partial class DeckBuilder
{
    private const float GunRadius = 0.75f;
    private const int GunBotLoad = 6;

    private GunSeat Cannon(GunPlan at) => Mount("Energy cannon", at, Guns.EnergyCannon, UnlockRanks.Cannon);

    private GunSeat Laser(GunPlan at) => Mount("Laser turret", at, Guns.Laser, UnlockRanks.Laser);

    private GunSeat AmmoGun(GunPlan at, Supply bullets) =>
        WithGunBot(Mount("Machine gun", at, Guns.AmmoGun, UnlockRanks.AmmoGun), BotOffer.AmmoGun, at.BotPad, bullets);

    /// <summary>
    /// The bot's pad comes from the rocket dispenser's plan, not the gun's. A plan with a Launcher
    /// but no LauncherRockets would throw here.
    /// </summary>
    private GunSeat Launcher(GunPlan at, Supply rockets) => WithGunBot(
        Mount("Rocket launcher", at, Guns.RocketLauncher, UnlockRanks.Launcher),
        BotOffer.Launcher, plan.LauncherRockets!.BotPad, rockets);

    private GunSeat Mount(string name, GunPlan at, Func<SceneObject, GunBase> build, int rank)
    {
        Vector3 spot = at.Mount;
        if (spot.X < CarrierPlan.IslandSide)
        {
            SceneObject sponson = deck.Attach(DeckMarks.Sponson[plan.Hull.Colors.Deck]).At(spot);
            sponson.Floor(DeckMarks.SponsonOutline.Inset(0.3f).Moved(0.5f, 0), DeckMarks.SponsonHeight);
            // The height is raised after the sponson has been placed at deck level, so that just
            // the gun stands on top of it.
            spot.Y = DeckMarks.SponsonHeight;
        }

        SceneObject root = deck.Child(name).At(spot);
        GunBase gun = build(root);
        root.RoundWall(GunRadius);
        // A seat pad in the plan is a deck position and has to be made local; without one, the
        // captain's stand is at the gun itself.
        SceneObject stand = at.SeatPad is { } pad
            ? root.SeatPad(root.ToLocal(pad), gun).Object
            : root.StandPad(Guns.Seat, Glyphs.Of(gun.showItemType), out _);
        var seat = new GunSeat(gun, stand, gun.AddUpgradePad(at.UpgradePad));
        Lock(root, rank);
        return seat;
    }

    private GunSeat WithGunBot(GunSeat seat, BotOffer offer, Spot? padAt, Supply source)
    {
        if (padAt is { } spot)
        {
            // A loader of the same supply rests at +0.9 from the bot point, so -0.9 keeps the two
            // bots 1.8 apart.
            seat.BotPad = SellBot(offer, spot, source, restOffset: -0.9f, newBot: () => new HelperLoadGun
            {
                factory = source.Place,
                pointFactory = source.BotPoint,
                gun = seat.Gun.Require<ItemPlace>(),
                maxItems = GunBotLoad,
            });
        }

        return seat;
    }
}
