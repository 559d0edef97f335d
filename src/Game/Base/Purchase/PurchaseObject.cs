/*
 * Shows its object when bought and keeps that in a record found by the object's full name, from
 * which OnFirstFrame restores the visibility.
 */
namespace Farshore.Game.Base.Purchase;

/// <summary>An object that stays hidden until it has been bought.</summary>
public sealed class PurchaseObject : PurchaseBase
{
    public bool isClose = true;
    public Sprite? icon;
    public string name = "";

    private PurchaseObjectState state => field ??= Data.Current.purchaseObjectStates.Bind(Object.GetFullName());

    public override void Activate()
    {
        // Saved before the object is shown, so that a first frame that comes afterwards doesn't
        // hide it again.
        state.isOpen = true;
        Object.Active = true;
        Get<Factory>()?.Activate();
    }

    protected override void OnFirstFrame() => Object.Active = state.isOpen || !isClose;
}
