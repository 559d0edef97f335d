namespace Farshore.Game.Base.Purchase;

/// <summary>A purchase pad and the pads that follow it.</summary>
public sealed class PurchaseManagerItem
{
    public required PurchasePlace place;
    public List<PurchasePlace> open = [];
}

/// <summary>A table of which purchase pads open which.</summary>
public sealed class PurchaseManager : Component
{
    public List<PurchaseManagerItem> items = [];

    public void OpenNext(PurchasePlace place) =>
        items.Find(item => item.place == place)?.open.ForEach(static next => next.Open());
}
