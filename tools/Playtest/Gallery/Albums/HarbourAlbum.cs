/*
 * Photographs the home base at two stages, newly opened at rank 1 and fully bought at rank 13.
 * Open boards in base mode and buys everything aboard, Built adds the purchases ashore and fills
 * the works, Begin clicks past the start and takes a step, and Busy lets the built base run for a
 * while. Visit then puts the captain on a pad, and the seconds given to it choose the moment that
 * is seen.
 */
using Farshore.Content.Harbour;
using Farshore.Playtest.Staging;
using static Farshore.Playtest.Staging.Ashore;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The home base at the first visit, and fully built beside the flagship.</summary>
internal sealed class HarbourAlbum : IAlbum
{
    private const int FirstRank = 1;
    private const int LastRank = 13;
    /// <summary>
    /// Length of the pointer's pull in Walk, in screen units along y.
    /// </summary>
    private const float WalkDrag = 60;

    public IEnumerable<Picture> Pictures =>
    [
        new("harbour-new-start", shoot => Open(shoot, FirstRank)),
        new("harbour-new-follow", shoot => Begin(Open(shoot, FirstRank))),
        new("harbour-new-cart", shoot =>
            Visit(Begin(Open(shoot, FirstRank)), Harbour.Bullets.SendPad!.Object, seconds: 2.6f)),
        new("harbour-new-yard", shoot => Visit(Begin(Open(shoot, FirstRank)), Harbour.CranePad.Object, seconds: 1.6f)),
        new("harbour-built-start", shoot => Built(shoot).Run(4)),
        new("harbour-built-stations", shoot => Visit(Busy(shoot), Harbour.Rockets.SendPad!.Object, seconds: 0.5f)),
        new("harbour-built-factories", shoot => Visit(Busy(shoot), Harbour.Jets.SendPad!.Object, seconds: 1.7f)),
        new("harbour-built-barracks", shoot => Visit(Busy(shoot), Harbour.Marines.SendPad!.Object, seconds: 0.3f)),
        new("harbour-built-boarding", shoot =>
            Visit(Busy(shoot), Harbour.Marines.SendPad!.Object, seconds: 8).LookAt(Harbour.Position, distance: 40, pitch: 45)),
        new("harbour-built-flight", shoot => Visit(Busy(shoot), Harbour.Bombers.SendPad!.Object, seconds: 3.4f)),
        new("harbour-built-mint", shoot => Visit(Busy(shoot), Harbour.Mint.Stand, seconds: 0.5f)),
        new("harbour-built-walk", shoot => Walk(Visit(Busy(shoot), Harbour.Jets.SendPad!.Object, seconds: 1.7f), seconds: 0.8f)),
    ];

    private static Shoot Open(Shoot shoot, int rank)
    {
        shoot.Host.Board(rank, data =>
        {
            data.IsBaseMode = true;
            data.playerInventory.AddItem(ItemType.coins, 40, true);
        });
        // A tenth of a second passes between boarding and buying, so the scene has run a little
        // before its contents are used.
        shoot.Run(0.1f);
        Aboard.BuyEverything();
        return shoot.Run(3);
    }

    private static Shoot Begin(Shoot shoot) => shoot.Click(Screen.Size / 2).TakeAStep().Run(1.5f);

    private static Shoot Built(Shoot shoot)
    {
        Open(shoot, LastRank);
        // This is the purchase ashore, from the statically imported Ashore; the one for the ship,
        // Aboard.BuyEverything, has already been made in Open.
        BuyEverything();
        foreach (Works works in Harbour.AllWorks)
        {
            // Full inputs give the works something to use from the start, so that they have been
            // busy by the time Busy has run its 14 seconds.
            works.Input.CheatSetFull();
        }

        return shoot;
    }

    private static Shoot Busy(Shoot shoot) => Begin(Built(shoot)).Run(14);

    /// <summary>Walks the captain toward the ship and holds the pointer down, so that the picture is taken mid-stride.</summary>
    private static Shoot Walk(Shoot shoot, float seconds)
    {
        shoot.Host.Input.Move(Screen.Size / 2);
        shoot.Host.Input.Press();
        // The pointer is pressed at the centre and moved only 3 steps later, so the game sees a
        // press first and a drag after it. Nothing releases it, so the drag is still held when the
        // picture is taken.
        shoot.Step(3).Host.Input.Move((Screen.Size / 2) + new Vector2(0, WalkDrag));
        return shoot.Run(seconds);
    }

    private static Shoot Visit(Shoot shoot, SceneObject pad, float seconds)
    {
        // The captain is placed directly, without walking there, so the time that follows is
        // counted from his arrival.
        Aboard.StandAt(pad.Position);
        return shoot.Run(seconds);
    }
}
