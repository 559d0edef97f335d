namespace Farshore.Game.Base.Purchase;

/// <summary>Passes a purchase on to the factory beside it.</summary>
public sealed class PurchaseUpgrade : PurchaseBase
{
    public override void Activate() => Require<Factory>().Upgrade();
}
