namespace Farshore.Playtest.Playing;

/// <summary>
/// Spends the coins: on purchase pads first, then on the best bargain that he can afford. He knows the price of an
/// upgrade only from its popup, so he looks into a pad's popup before he counts on it, and remembers what he saw.
/// </summary>
public sealed class Shopper(Session session, Hand hand, Legs legs, Chores chores, bool buysUpgrades, Pupil? pupil = null)
{
    private const float RetrySeconds = 20;
    private const float PopupSeconds = 1.5f;
    private const float ReadingSeconds = 0.5f;
    private const float PaySeconds = 20;

    /// <summary>The cheapest offer of each pad's popup when he last looked, at the rank that he had then.</summary>
    private readonly Dictionary<UpdateButtonProgress, Glimpse> seen = [];

    /// <summary>The fourth mission teaches upgrades: there he buys them only where the lessons lead him.</summary>
    private static bool IsLessonIsland => Data.Current.countIsland == Tutorial.UpgradeIsland;

    public bool CollectCoins()
    {
        var pile = Sight.Running<ItemPlace>()
            .Where(place => place is { isSource: true, isPlayer: true } && place.GetStorageItem(ItemType.coins) > 0).Nearest();
        return chores.Take(pile, 3 * RetrySeconds) && legs.Trade(pile!, () => pile!.GetItemCount() == 0, PaySeconds);
    }

    public bool PayPad()
    {
        var pad = Sight.Running<PurchasePlace>().Where(pad => IsWorthPaying(pad) && !AwaitsItsLesson(pad))
            .MinBy(candidate => Sight.PriceOn(candidate));
        return chores.Take(pad, RetrySeconds) && legs.StepOn(pad!, () => !pad!.pPlace.IsLive, PaySeconds);
    }

    public bool BuyUpgrade()
    {
        if (!buysUpgrades || IsLessonIsland)
        {
            return false;
        }

        var coins = Sight.Backpack.Coins;
        var pads = Sight.Running<UpdateButtonProgress>().Where(pad => chores.IsDue(pad) && !AwaitsItsLesson(pad)).ToList();
        var pad = pads.Where(pad => Recall(pad)?.Price <= coins).MinBy(pad => seen[pad].Weight)
            ?? pads.Where(pad => Recall(pad) is null).Nearest();
        if (!chores.Take(pad, RetrySeconds))
        {
            return false;
        }

        if (legs.StepOn(pad!, () => Sight.UpgradePopup is not null, PopupSeconds) && Sight.UpgradePopup is { } popup)
        {
            Shop(pad!, popup);
        }

        return true;
    }

    /// <summary>Reads the open popup, notes its cheapest offer, and buys what he can afford of it.</summary>
    private void Shop(UpdateButtonProgress pad, UpgradePopupPanelUI popup)
    {
        session.WaitUntil(() => popup.closeButtons.Any(Hand.CanPress), PopupSeconds);
        session.Wait(ReadingSeconds);
        var offers = OnSale(popup).ToList();
        seen[pad] = new Glimpse(
            offers.Count > 0 ? offers.Min(offer => offer.Price) : int.MaxValue,
            offers.Count > 0 ? offers.Min(offer => offer.Weight) : float.MaxValue,
            Data.Current.level);

        var coins = Sight.Backpack.Coins;
        var affordable = offers.Where(offer => offer.Price <= coins).ToList();
        var choice = affordable.Find(offer => offer.Button == popup.upgradeButton) ?? affordable.MinBy(offer => offer.Weight);
        if (choice is not null && hand.Press(choice.Button))
        {
            // The prices have moved on; the next look tells how.
            seen.Remove(pad);
            chores.Take(pad, 0);
        }
    }

    /// <summary>What he saw in the pad's popup, unless his rank has changed since, which may have opened more.</summary>
    private Glimpse? Recall(UpdateButtonProgress pad) =>
        seen.TryGetValue(pad, out var glimpse) && glimpse.Rank == Data.Current.level ? glimpse : null;

    /// <summary>The buttons of the popup that can be pressed, with the prices that they show.</summary>
    private static IEnumerable<Offer> OnSale(UpgradePopupPanelUI popup)
    {
        if (Hand.CanPress(popup.upgradeButton) && Sight.Price(popup.priceText) is > 0 and var bundle)
        {
            yield return new Offer(popup.upgradeButton, bundle, popup is GeneralPopupPanelUI);
        }

        foreach (var row in popup.contentHolder.AllInChildren<StatLabelUI>())
        {
            if (Hand.CanPress(row.button) && Sight.Price(row.priceButtonText) is > 0 and var price)
            {
                yield return new Offer(row.button!, price, IsModel: false);
            }
        }
    }

    /// <summary>
    /// While the game is still teaching him, up to the fourth mission, he leaves alone on deck the pads that the
    /// tutorial has not yet led him to, as a newcomer would who has not been shown what they do.
    /// </summary>
    private bool AwaitsItsLesson(FloorPad pad) => !Data.Current.IsBaseMode
        && Data.Current.countIsland <= Tutorial.UpgradeIsland
        && pupil?.Lessons is { IsBeingTaught: true } lessons && !lessons.HasBeenShown(pad);

    private bool IsWorthPaying(PurchasePlace pad) =>
        (buysUpgrades || Data.Current.curIsland == 0 || Data.Current.IsBaseMode)
        && chores.IsDue(pad)
        && Sight.PriceOn(pad) <= Sight.Backpack.Coins;

    private sealed record Glimpse(int Price, float Weight, int Rank);

    /// <summary>Something on sale in an upgrade popup.</summary>
    private sealed record Offer(Button Button, int Price, bool IsModel)
    {
        /// <summary>Better planes are worth more than their price suggests.</summary>
        public float Weight => IsModel ? Price / 4f : Price;
    }
}
