namespace Farshore.Game.Base.Purchase;

/// <summary>Something that a purchase pad sells.</summary>
public class PurchaseBase : Component
{
    /// <summary>Applies the purchase. Runs once in a saved game's life.</summary>
    public virtual void Activate()
    {
    }
}
