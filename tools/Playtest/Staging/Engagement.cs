using Farshore.Content.Ships;

namespace Farshore.Playtest.Staging;

/// <summary>Starts fights with the ship's own planes and guns, for pictures and tests.</summary>
public static class Engagement
{
    private const int Endless = 1_000_000;

    public static bool AreRowsFull => PlaneHangars.All(hangar => !hangar.Row.IsPlace() && hangar.Row.GetReadyUnit() is not null);

    private static IEnumerable<Hangar> PlaneHangars =>
        Aboard.Deck.Hangars.Where(hangar => Aboard.Deck.Ship.orders.Contains(hangar.Row));

    /// <summary>Loads every waiting plane and launches them all.</summary>
    public static void LaunchEverything()
    {
        foreach (var row in PlaneHangars.Select(hangar => hangar.Row))
        {
            foreach (var plane in row.Units.OfType<Unit>())
            {
                while (plane.IsChargeNeed())
                {
                    plane.Charge();
                }
            }

            BattleManager.instance.StartBattle(row, null);
        }
    }

    /// <summary>Makes the waiting fighters too tough to be shot down, so that a fight lasts.</summary>
    public static void Toughen()
    {
        foreach (var plane in Aboard.Deck.Fighters.Row.Units.OfType<Unit>())
        {
            plane.health = plane.healthMax = plane.lifeAfterFire = Endless;
        }
    }

    /// <summary>Starts a lasting fight with empty fighters, in which only the ship's weapons do harm.</summary>
    public static void LaunchDecoys()
    {
        Toughen();
        BattleManager.instance.StartBattle(Aboard.Deck.Fighters.Row, null);
    }

    /// <summary>Fills a gun's store, if it has one, and puts the captain where he mans it.</summary>
    public static void TakeSeat(GunSeat seat)
    {
        seat.Gun.Get<ItemPlace>()?.CheatSetFull();
        Aboard.StandAt(seat.Stand.Position);
    }
}
