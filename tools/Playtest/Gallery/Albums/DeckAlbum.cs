/*
 * Photographs the decks: the opening moments, loading, pads and spares, then four views of each
 * ship in DeckPlans.All. The helpers build on one another: Open boards at a rank, Play also clicks
 * past the start, and FittedOut also buys everything and lets the deck run for 30 seconds. They
 * return the Shoot, so a picture can go on running time or move the camera. Aboard,
 * PlayerMove.instance and the other shared objects are reached only after boarding.
 */
using Farshore.Content.Decks;
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Ships;
using Farshore.Content.Ui;
using Farshore.Playtest.Staging;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The first minutes on deck, and all eight ships from above and as they are played.</summary>
internal sealed class DeckAlbum : IAlbum
{
    // The camera's places, by number.
    private const int FollowView = 0;
    /// <summary>
    /// Passed as the view number to CameraController.SetPosition by way of WaitingPlanes.
    /// </summary>
    private const int StartView = 3;

    public IEnumerable<Picture> Pictures =>
    [
        new("deck-start", shoot => Open(shoot, rank: 0, data => data.IsFirstMoney = false).Run(2.5f)),
        new("deck-new-game", shoot => Play(shoot, rank: 0, data => data.IsFirstMoney = false).Run(8)),
        new("deck-loading", Loading),
        new("deck-planes-close", shoot => WaitingPlanes(shoot, FollowView)),
        new("deck-planes-wide", shoot => WaitingPlanes(shoot, StartView)),
        new("deck-supply-box", shoot =>
        {
            Play(shoot, rank: 2);
            // The crate is called for by hand once play has begun, and the 2.3 seconds that follow
            // decide how far its arrival has got in the picture.
            GameManager.instance.CreateParashute();
            shoot.Run(2.3f);
        }),
        new("deck-ship-change", shoot => Play(shoot, rank: 3, data => data.shipLevel = 0).Run(0.9f)),
        new("deck-pads", Pads),
        new("deck-fire", shoot =>
        {
            Play(shoot, rank: 0);
            TargetPlace fire = Spares.FirePlace.Create(new Vector3(1.3f, 0, 2.3f)).Require<TargetPlace>();
            // The captain is turned to yaw 0 and given a tenth of a second before the damage, so
            // the fire place has already run for a moment when it is hit.
            PlayerMove.instance.Object.Turned(yaw: 0);
            shoot.Run(0.1f);
            fire.Damage();
            shoot.Run(1.2f);
        }),
        new("deck-grid-backpack", shoot =>
        {
            Play(shoot, rank: 0, data =>
            {
                // The items go in while the data is being prepared, before the scene has run, so
                // the backpack created below finds them in the inventory.
                data.playerInventory.AddItem(ItemType.bullet, 9, true);
                data.playerInventory.AddItem(ItemType.rocket, 6, true);
                data.playerInventory.AddItem(ItemType.metal, 3, true);
            });
            // The usual backpack is hidden first; otherwise both would be seen on the captain.
            PlayerBackpack2.instance.Object.Active = false;
            Spares.GridBackpack.Create(PlayerMove.instance.Object.Turned(yaw: 20));
            shoot.Run(2).LookAt(PlayerMove.instance.Position + Vector3.UnitY, distance: 9);
        }),
        .. DeckPlans.All.SelectMany(PicturesOf),
    ];

    private static IEnumerable<Picture> PicturesOf(DeckPlan plan)
    {
        // Tier counts from zero, so the first ship is number 1. The same number is the position of
        // the following plan in DeckPlans.All, which holds only while the list is ordered by tier.
        int number = plan.Tier + 1;
        // The last rank at which this ship is sailed is one below the rank of the next ship: if
        // the next plan has rank 5, this gives 4. After the final plan there is no next one, the
        // left side is null, and the ship's own rank is used.
        int lastRank = DeckPlans.All.ElementAtOrDefault(number)?.Rank - 1 ?? plan.Rank;
        // The camera backs off with the size of the hull so that long ships still fit: a
        // half-length of 10 gives 18 + 15.5 = 33.5.
        float distance = 18 + 1.55f * plan.Hull.HalfLength;
        var middle = new Vector3(plan.Hull.CentreX, 0, 0);
        // The new ship is shown at its first rank with nothing bought, while the three views after
        // it use the last rank and a full set of purchases.
        yield return new($"ship-{number}-new", shoot => Play(shoot, plan.Rank).Run(12).LookAt(middle, distance, pitch: 52));
        yield return new($"ship-{number}-above", shoot => FittedOut(shoot, lastRank).LookAt(middle, distance, pitch: 52));
        yield return new($"ship-{number}-follow", shoot => FittedOut(shoot, lastRank));
        yield return new($"ship-{number}-battle", shoot =>
        {
            FittedOut(shoot, lastRank);
            // The launch pad is taken for granted: a plan whose fighter hangar lacks one fails
            // here with a null reference.
            Aboard.StandAt(Aboard.Deck.Fighters.LaunchPad!.Position);
            shoot.Run(5);
        });
    }

    /// <summary>
    /// Stops right after boarding, with no time run and no click, so the caller decides how much of
    /// the start is seen.
    /// </summary>
    private static Shoot Open(Shoot shoot, int rank, Action<Data>? prepare = null)
    {
        shoot.Host.Board(rank, prepare);
        return shoot;
    }

    private static Shoot Play(Shoot shoot, int rank, Action<Data>? prepare = null) =>
        Open(shoot, rank, prepare).Run(1.5f).Click(Screen.Size / 2).Run(1.2f);

    private static Shoot FittedOut(Shoot shoot, int rank)
    {
        Play(shoot, rank);
        Aboard.BuyEverything();
        // Half a minute lets the bought stations and hangars get to work before the picture.
        return shoot.Run(30);
    }

    /// <summary>The pads that no deck carries, between those that the first one does.</summary>
    private static void Pads(Shoot shoot)
    {
        // The coins are in the inventory before the deck starts.
        Play(shoot, rank: 1, data => data.playerInventory.AddItem(ItemType.coins, 50, true));
        Aboard.BuyEverything();
        (ItemPlace bullets, Hangar fighters) = (Aboard.Deck.Bullets.Place, Aboard.Deck.Fighters);
        SceneObject pads = new("Pads");
        // The extra station borrows its configuration and its source from the deck's own bullet
        // station, so that station must exist by now.
        ItemPlaceUpgrade station = pads.Add(new ItemPlaceUpgrade
        {
            upgradeConfig = bullets.upgradeConfig,
            itemTypes = ItemType.bullet,
            sourceItems = bullets,
            isFullStart = true,
        });
        pads.CartPad(new Vector3(-0.7f, 0, -5.6f), station, bullets, pads, []);
        pads.BoardingPad(new Vector3(-0.7f, 0, -1.8f), Glyphs.Plane, fighters.Row, fighters.Storage, []);
        pads.BombPad(new Vector3(-0.7f, 0, 7));
        pads.MapPad(new Vector3(3.9f, 0, -0.6f));
        pads.StationPanelPad(new Vector3(1.6f, 0, 5.6f), station);
        // The group joins the stage once all its pads are attached, and time runs only after that.
        Stage.Add(pads);
        shoot.Run(12.4f);
    }

    /// <summary>A row of half-loaded planes with the captain by it, seen by the camera that follows him or from the start.</summary>
    private static void WaitingPlanes(Shoot shoot, int view)
    {
        Play(shoot, rank: 5);
        Aboard.BuyEverything();
        UnitStorage fighters = Aboard.Deck.Fighters.Storage;
        // The storage is upgraded before the 12 seconds below, so the planes that fill the row in
        // that time come under the new product and limits.
        fighters.Upgrade(UpgType.product, false);
        fighters.Upgrade(UpgType.limitOrder, false);
        fighters.Upgrade(UpgType.limitOrder, false);
        shoot.Run(12);
        // Takes the second point of the row and replaces only its x, which puts the captain beside
        // the planes and level with that point. The row needs at least two points.
        Aboard.StandAt(Aboard.Deck.Fighters.Row.points[1].Position.WithX(-3));
        CameraController.instance.SetPosition(view, isMove: false);
        shoot.Run(1);
    }

    private static void Loading(Shoot shoot)
    {
        Play(shoot, rank: 1, data => data.playerInventory.AddItem(ItemType.bullet, 20, true));
        Aboard.BuyEverything();
        shoot.Run(12);
        // He stands by the row for 2 seconds so that loading can begin, and is then moved off,
        // with the picture taken half a second later.
        Aboard.StandAt(Aboard.Deck.Fighters.Row.points[1].Position.WithX(-3));
        shoot.Run(2);
        Aboard.StandAt(new Vector3(0.5f, 0, -1));
        PlayerMove.instance.Object.Turned(yaw: 40);
        shoot.Run(0.5f);
    }
}
