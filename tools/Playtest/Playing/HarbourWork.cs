/*
 * Metal goes from the crane's pile to the inputs of the works, and finished goods go from the
 * works to the ship's storage when he steps on a cargo pad. One call does one leg of this round,
 * so bringing metal takes two: with empty hands he fetches, and with metal on his back he
 * delivers. Targets that were just tried rest in the shared chores, which lets the next call
 * choose another.
 */
namespace Farshore.Playtest.Playing;

/// <summary>The captain's round at the home base: bring metal to the works, send their products to the ship, and leave.</summary>
public sealed class HarbourWork(Legs legs, Chores chores)
{
    private const int Armful = 12;
    private const float TradeSeconds = 8;
    private const float PadSeconds = 1.5f;
    private const float PadRest = 6;

    public static bool IsBoardFull => ClipboardPanelUI.i.GetClipboardFillRatio() >= 1;

    private static int Metal => Sight.Backpack.GetRealCount(ItemType.metal);

    public bool SendCargo()
    {
        var carts = Sight.Running<ButtonActivateItemMove>()
            .Where(pad => !pad.isBlock && pad.itemPlace.GetItemCount() > 0 && !pad.storage.IsLimit());
        var rows = Sight.Running<ButtonActivateOrder>().Where(pad => pad.order.GetUnitCount() > 0 && pad.storage.IsSoldierNeed());
        var pad = carts.Concat<CargoPad>(rows).Where(chores.IsDue).Nearest();
        return chores.Take(pad, PadRest) && legs.StepOn(pad!, () => pad!.fillImage.Fill >= 1, PadSeconds);
    }

    public bool BringMetal()
    {
        // The input that holds least is fed first, so the works are filled evenly.
        var sink = HungryInputs().Where(place => chores.IsDue(place) && !place.IsLimit()).MinBy(place => place.GetItemCount());
        if (sink is null)
        {
            return false;
        }

        // Fetching leaves the input's rest untouched, so it is still due when he comes back with
        // the metal.
        return Metal > 0
            ? chores.Take(sink, PadRest) && legs.Trade(sink, () => Metal <= 0 || sink.IsLimit(), TradeSeconds)
            : FetchMetal();
    }

    public bool Leave() => Sight.Running<ButtonActivate5>().Nearest() is { } pad && legs.StepOn(pad, () => false, 2 * PadSeconds);

    /// <summary>The inputs of the works whose storage on the ship still has room.</summary>
    private static IEnumerable<ItemPlace> HungryInputs()
    {
        // While an arrow or a hint is showing, a station counts even if its storage is full, so
        // that he can still feed it as a lesson asks.
        var stations = Sight.Running<ButtonActivateItemMove>()
            .Where(pad => !pad.storage.IsLimit() || Sight.Arrow is not null || Sight.Hint != "");
        var rows = Sight.Running<ButtonActivateOrder>().Where(pad => pad.storage.IsSoldierNeed())
            .Select(pad => pad.order).ToList();
        // A factory is fed only if one of its orders belongs to a row whose soldiers the ship
        // still needs.
        var factories = Sight.Running<Factory>().Where(factory => factory.orders.Exists(rows.Contains));
        return stations.Select(pad => pad.itemPlace.sourceItems).Concat(factories.Select(factory => factory.sourceItems));
    }

    private bool FetchMetal()
    {
        if (Sight.Running<ButtonActivate4>().FirstOrDefault(pad => pad.place.GetItemType() == ItemType.metal) is not { } crane)
        {
            return false;
        }

        var pile = crane.place;
        // With 5 or fewer on the pile he works the crane until it holds 12 or is full; with 6 or
        // more he takes what lies there. The visit's result is ignored, so a short pile is still
        // collected.
        if (pile.GetItemCount() < Armful / 2)
        {
            legs.Visit(crane.Position, () => pile.IsLimit() || pile.GetItemCount() >= Armful, TradeSeconds);
        }

        return legs.Trade(pile, () => Metal >= Armful || !pile.IsItemsStorage(), TradeSeconds);
    }
}
