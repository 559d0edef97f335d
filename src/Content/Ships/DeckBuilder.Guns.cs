using Farshore.Content.Arsenal;
using Farshore.Content.Config;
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

    private GunSeat Cannon(GunPlan at) => Mount("Energy Cannon", at, Guns.EnergyCannon, UnlockRanks.Cannon);

    private GunSeat Laser(GunPlan at) => Mount("Laser Turret", at, Guns.Laser, UnlockRanks.Laser);

    private GunSeat AmmoGun(GunPlan at, Supply bullets) =>
        WithGunBot(Mount("Machine Gun", at, Guns.AmmoGun, UnlockRanks.AmmoGun), BotOffer.AmmoGun, at.BotPad, bullets);

    private GunSeat Launcher(GunPlan at, Supply rockets) => WithGunBot(
        Mount("Rocket Launcher", at, Guns.RocketLauncher, UnlockRanks.Launcher), BotOffer.Launcher, plan.LauncherRockets!.BotPad, rockets);

    private GunSeat Mount(string name, GunPlan at, Func<SceneObject, GunBase> build, int rank)
    {
        if (at.Mount.X < CarrierPlan.IslandSide)
        {
            deck.Attach(GunModels.Sponson).At(at.Mount).Floor(GunModels.SponsonOutline.Inset(EdgeMargin).Moved(EdgeMargin, 0));
        }

        SceneObject root = deck.Child(name).At(at.Mount);
        GunBase gun = build(root);
        root.RoundWall(GunRadius);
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
