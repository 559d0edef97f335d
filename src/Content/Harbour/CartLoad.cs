namespace Farshore.Content.Harbour;

/// <summary>Shows a cart's load from the moment it sets out until the ship has taken it.</summary>
internal sealed class CartLoad(ButtonActivateItemMove pad, SceneObject load) : Component
{
    private int stockAtDeparture;

    protected override void OnFrame()
    {
        int stock = pad.itemPlace.GetItemCount();
        if (!pad.isBlock)
        {
            stockAtDeparture = stock;
        }

        load.Active = pad.isBlock && stock >= stockAtDeparture;
    }
}
