/*
 * Keeps the product level of a building that makes units, and sells the next one. GetProductLevel
 * reads the level, and NextProduct, null at the top, gives the price and rank of the one above.
 * Upgrade handles products itself and passes other kinds to the base class, while UpdateLimitOrder
 * applies the row length.
 */
namespace Farshore.Game.Base.Factories;

/// <summary>A building that makes units for a formation row, and sells better units as product levels.</summary>
public abstract class UnitProducer : Upgradable
{
    public Progress? progress;

    public abstract List<FactoryLevel> Levels { get; }

    public Template TemplateProduct => Levels[GetProductLevel()].templateProduct;

    /// <summary>The product level as the record holds it.</summary>
    protected abstract int SavedProduct { get; set; }

    /// <summary>The row whose length <see cref="UpgType.limitOrder"/> sets.</summary>
    protected abstract GameOrder? LimitedOrder { get; }

    private FactoryLevel? NextProduct => GetProductLevel() + 1 < Levels.Count ? Levels[GetProductLevel() + 1] : null;

    /// <summary>
    /// Levels needs at least one entry, or Clamp throws. A saved level beyond the list counts as
    /// the last: 7 with 3 levels gives 2.
    /// </summary>
    public int GetProductLevel() => Math.Clamp(SavedProduct, 0, Levels.Count - 1);

    public bool IsNextProduct() => NextProduct is { } next && Data.Current.playerInventory.Coins >= next.cost;

    public void UpdateLimitOrder()
    {
        if (upgrades.Has(UpgType.limitOrder))
        {
            // The cast drops the fraction, so 3.9 gives 3 slots.
            LimitedOrder?.SetLimit((int)ValueOf(UpgType.limitOrder));
        }
    }

    /// <summary>
    /// Payment is tried last, so nothing is charged at the top level.
    /// </summary>
    public sealed override void Upgrade(UpgType t, bool isGetMoney)
    {
        if (t != UpgType.product)
        {
            base.Upgrade(t, isGetMoney);
        }
        else if (NextProduct is { } next && (!isGetMoney || TryPay(next.cost)))
        {
            SavedProduct = GetProductLevel() + 1;
            AnnounceUpgrade();
        }
    }

    public sealed override int GetCost(UpgType t) => t == UpgType.product ? GetUpgradeCostProduct() : base.GetCost(t);

    /// <summary>
    /// 0 also stands for having no next level.
    /// </summary>
    public sealed override int GetUpgradeCostProduct() => NextProduct?.cost ?? 0;

    public sealed override int GetUpgradeLevel() => NextProduct?.rank ?? 0;

    public sealed override int GetCurrentUpgradeLevel() => GetProductLevel();

    public sealed override Template GetProductTemplate() => TemplateProduct;

    protected override void OnUpgraded(UpgType t) => UpdateLimitOrder();

    protected void ReadDebugKeys()
    {
        if (Keys.Pressed(Key.U))
        {
            progress?.Object.Active = !progress.Object.Active;
            DebugLabels.Toggle(Object);
        }
    }
}
