using Farshore.Content.Config;
using Farshore.Content.Harbour;
using Farshore.Content.Ships;

namespace Farshore.Playtest.Staging;

/// <summary>Arranges life on deck in the real game scene, for pictures and tests.</summary>
public static class Aboard
{
    public static Fleet Fleet => Stage.Find<Fleet>()!;

    public static ShipDeck Deck => Fleet.InPlay;

    /// <summary>Gives a save past the tutorial a rank, and the ship that goes with it.</summary>
    public static Data AtRank(this Data data, int rank)
    {
        data.PastTheTutorial().level = rank;
        data.stars = RankTable.Ranks.Data[rank].StarsRequired;
        data.shipLevel = DeckPlans.All.Last(plan => plan.Rank <= rank).Tier;
        return data;
    }

    /// <summary>Opens the game scene at a rank, past the tutorial.</summary>
    public static void Board(this Host host, int rank, Action<Data>? prepare = null)
    {
        host.OpenScene(SceneNames.Game, data =>
        {
            data.AtRank(rank);
            prepare?.Invoke(data);
        });
    }

    /// <summary>Opens the game scene off an island, at the rank that the stars of the islands before it bring.</summary>
    public static void SailTo(this Host host, int island)
    {
        var stars = Configs.Game.Islands.Data.Take(island).Sum(taken => taken.Reward);
        host.Board(RankTable.Ranks.Data.Count(rank => rank.StarsRequired <= stars) - 1, data => data.curIsland = island);
    }

    /// <summary>Puts the captain on a spot at once.</summary>
    public static void StandAt(Vector3 spot)
    {
        PlayerMove captain = PlayerMove.instance;
        captain.AttachGun(true, spot);
        captain.AttachGun(false, spot);
        captain.Object.KillTweens();
        captain.Position = spot;
    }

    /// <summary>Unlocks, for nothing, every pad on the ship that the rank allows.</summary>
    public static void BuyEverything()
    {
        foreach (PurchasePlace pad in Deck.Ship.Object.AllInChildren<PurchasePlace>().Where(IsOnSale))
        {
            pad.Unlock();
        }

        static bool IsOnSale(PurchasePlace pad) => pad.IsAvailableLevel() && pad.Object.InParents<HomeBase>() is null;
    }
}
