using Farshore.Content.Harbour;
using Farshore.Playtest.Staging;
using static Farshore.Playtest.Staging.Ashore;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The home base at the first visit, and fully built beside the flagship.</summary>
internal sealed class HarbourAlbum : IAlbum
{
    private const int FirstRank = 1;
    private const int LastRank = 13;

    public IEnumerable<Picture> Pictures =>
    [
        new("harbour-new-start", shoot => Open(shoot, FirstRank)),
        new("harbour-new-follow", shoot => Tap(Open(shoot, FirstRank))),
        new("harbour-new-cart", shoot => Visit(Tap(Open(shoot, FirstRank)), Harbour.Bullets.SendPad!, seconds: 2.6f)),
        new("harbour-new-yard", shoot => Visit(Tap(Open(shoot, FirstRank)), Harbour.CranePad, seconds: 1.6f)),
        new("harbour-built-start", shoot => Built(shoot).Run(4)),
        new("harbour-built-stations", shoot => Visit(Busy(shoot), Harbour.Rockets.SendPad!, seconds: 0.5f)),
        new("harbour-built-factories", shoot => Visit(Busy(shoot), Harbour.Jets.SendPad!, seconds: 1.7f)),
        new("harbour-built-barracks", shoot => Visit(Busy(shoot), Harbour.Marines.SendPad!, seconds: 0.3f)),
        new("harbour-built-boarding", shoot =>
            Visit(Busy(shoot), Harbour.Marines.SendPad!, seconds: 6).LookAt(Harbour.Position, distance: 40, pitch: 45)),
    ];

    private static Shoot Open(Shoot shoot, int rank)
    {
        shoot.Host.Board(rank, data => data.IsBaseMode = true);
        return shoot.Run(3);
    }

    private static Shoot Tap(Shoot shoot) => shoot.Click(new Vector2(640, 420)).Run(1.5f);

    private static Shoot Built(Shoot shoot)
    {
        Open(shoot, LastRank);
        Aboard.BuyEverything();
        BuyEverything();
        foreach (Works works in Harbour.AllWorks)
        {
            works.Input.CheatSetFull();
        }

        return shoot;
    }

    private static Shoot Busy(Shoot shoot) => Tap(Built(shoot)).Run(14);

    private static Shoot Visit(Shoot shoot, Component pad, float seconds)
    {
        Aboard.StandAt(pad.Position);
        return shoot.Run(seconds);
    }
}
