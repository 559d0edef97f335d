namespace Farshore.Playtest.Playing;

/// <summary>Spends the coins: on purchase pads first, then on the best bargain that he can afford.</summary>
public sealed class Shopper(Session session, Hand hand, Legs legs, Chores chores, bool buysUpgrades)
{
    private const float RetrySeconds = 20;
    private const float PopupSeconds = 1.5f;
    private const float PaySeconds = 20;

    private static bool IsSavingForALesson =>
        Data.Current.countIsland == Tutorial.UpgradeIsland && Tutorial.instance!.tutorialUpgrade.Exists(lesson => !lesson.IsDone);

    public bool CollectCoins()
    {
        var pile = Sight.Running<ItemPlace>()
            .Where(place => place is { isSource: true, isPlayer: true } && place.GetStorageItem(ItemType.coins) > 0).Nearest();
        return chores.Take(pile, 3 * RetrySeconds) && legs.Trade(pile!, () => pile!.GetItemCount() == 0, PaySeconds);
    }

    public bool PayPad()
    {
        var pad = Sight.Running<PurchasePlace>().Where(pad => IsWorthPaying(pad) && !AwaitsItsLesson(pad))
            .MinBy(candidate => candidate.GetNeedCost());
        return chores.Take(pad, RetrySeconds) && legs.StepOn(pad!, pad!.IsUnlock, PaySeconds);
    }

    public bool BuyUpgrade()
    {
        if (!buysUpgrades || IsSavingForALesson)
        {
            return false;
        }

        var offers = Sight.Running<UpdateButtonProgress>().Where(pad => chores.IsDue(pad) && !AwaitsItsLesson(pad))
            .SelectMany(Offers);
        if (offers.Where(offer => offer.Price <= Sight.Backpack.Coins).MinBy(offer => offer.Weight) is not { } choice)
        {
            return false;
        }

        var coins = Sight.Backpack.Coins;
        if (legs.StepOn(choice.Pad, () => false, PopupSeconds) && Sight.IsMenuOpen)
        {
            session.WaitUntil(() => Hand.CanPress(ButtonFor(choice.Kind)), PopupSeconds);
            coins = Sight.Backpack.Coins;
            hand.Press(ButtonFor(choice.Kind));
        }

        chores.Take(choice.Pad, Sight.Backpack.Coins < coins ? 0 : RetrySeconds);
        return true;
    }

    /// <summary>He leaves the loader bot and the upgrades until the tutorial shows them.</summary>
    private static bool AwaitsItsLesson(FloorPad pad) => Data.Current.countIsland < Tutorial.UpgradeIsland
        && Tutorial.instance!.items.Exists(step =>
            step.name is "buyCell" or "upgradeBullet" or "upgradePlane" && step.target == pad.Object);

    private static Button? ButtonFor(UpgType kind)
    {
        var popup = Sight.Running<UpgradePopupPanelUI>().FirstOrDefault(candidate => candidate.isOpen);
        if (int.TryParse(popup?.priceText.Text.TrimStart('$'), out var total) && total <= Sight.Backpack.Coins)
        {
            return popup!.upgradeButton;
        }

        var row = popup?.contentHolder.AllInChildren<StatLabelUI>().Find(label => label.GetUpgradeType() == kind);
        return row?.button ?? popup?.upgradeButton;
    }

    private static IEnumerable<Offer> Offers(UpdateButtonProgress pad)
    {
        var thing = pad.GetUpgrade()!;
        var rows = thing.GetUpgrades().Where(kind => !kind.IsHidden)
            .Select(kind => (kind.Type, thing.GetUpgradeInfo(kind.Type).Next))
            .Where(row => row.Next?.level <= Data.Current.level)
            .Select(row => new Offer(pad, row.Type, row.Next!.cost)).ToList();
        return thing.GetUpgradeConfig().PopupType switch
        {
            EPopupType.General when thing is UnitStorage hangar && hangar.GetUpgradeCostProduct() > 0
                && hangar.Levels[hangar.GetProductLevel()].rank <= Data.Current.level =>
                [new Offer(pad, UpgType.product, hangar.GetUpgradeCostProduct())],
            EPopupType.GunUpgrading when rows.Count > 0 => [rows[0] with { Price = rows.Sum(row => row.Price) }],
            EPopupType.Individual => rows,
            _ => [],
        };
    }

    private bool IsWorthPaying(PurchasePlace pad) =>
        (buysUpgrades || Data.Current.curIsland == 0 || Data.Current.IsBaseMode)
        && chores.IsDue(pad)
        && pad.pPlace.IsLive
        && pad.GetNeedCost() <= Sight.Backpack.Coins;

    /// <summary>Something on sale at an upgrade pad.</summary>
    private sealed record Offer(UpdateButtonProgress Pad, UpgType Kind, int Price)
    {
        /// <summary>Better planes are worth more than their price suggests.</summary>
        public float Weight => Kind == UpgType.product ? Price / 4f : Price;
    }
}
