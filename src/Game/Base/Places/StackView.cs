namespace Farshore.Game.Base.Places;

/// <summary>Draws the stock of the place beside it, whenever that place says that it has changed.</summary>
public abstract class StackView<TPlace> : Component
    where TPlace : StockPlace
{
    private TPlace place = null!;

    protected override void OnFirstFrame() => place = Require<TPlace>();

    protected override void OnFrame()
    {
        if (place.IsUpdate)
        {
            place.IsUpdate = false;
            Redraw(place);
        }
    }

    protected abstract void Redraw(TPlace place);
}
