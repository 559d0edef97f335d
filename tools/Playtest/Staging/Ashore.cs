using Farshore.Content.Harbour;

namespace Farshore.Playtest.Staging;

/// <summary>Arranges life at the home base, for pictures and tests.</summary>
public static class Ashore
{
    public static HomeBase Harbour => Stage.Find<HomeBase>()!;

    /// <summary>Unlocks, for nothing and in their order, all the pads that the rank and the ship allow.</summary>
    public static void BuyEverything()
    {
        while (Harbour.Object.AllInChildren<PurchasePlace>().Find(IsOnSale) is { } pad)
        {
            pad.Unlock();
        }

        static bool IsOnSale(PurchasePlace pad) => pad.IsAvailableLevel() && pad.checkObject is null;
    }
}
