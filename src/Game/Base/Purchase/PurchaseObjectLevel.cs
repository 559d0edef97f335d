/*
 * Steps through levels by one variant per purchase and saves the index reached. Activate swaps the
 * units of the outgoing factory, advances the index and lets ShowVariant leave just that variant
 * active.
 */
namespace Farshore.Game.Base.Purchase;

/// <summary>An object in several variants, of which each purchase shows the next.</summary>
public sealed class PurchaseObjectLevel : PurchaseBase
{
    public required List<SceneObject> levels;

    private PurchaseObjectStateLevel state => field ??= Data.Current.purchaseObjectStatesLevel.Bind(Object.GetFullName());

    /// <summary>
    /// Keeps a saved index inside a list that has since become shorter. The list needs an entry:
    /// for an empty one the upper bound is -1 and Math.Clamp throws.
    /// </summary>
    public int GetLevel() => Math.Clamp(state.level, 0, levels.Count - 1);

    public override void Activate()
    {
        var level = GetLevel();
        // At the last variant a further purchase changes nothing: with 3 variants, index 2 is
        // final.
        if (level + 1 >= levels.Count)
        {
            return;
        }

        if (levels[level].Get<Factory>() is { } old && levels[level + 1].Get<Factory>() is { } next)
        {
            ReplaceUnits(old, next);
        }

        state.level = level + 1;
        ShowVariant();
    }

    protected override void OnFirstFrame() => ShowVariant();

    private void ReplaceUnits(Factory old, Factory next)
    {
        // Units stay as they are during a battle, or when both factories make the same product.
        if (BattleManager.instance.IsBattle || old.TemplateProduct == next.TemplateProduct)
        {
            return;
        }

        var maker = old.Object.GetFullName();
        foreach (var unit in Stage.FindAll<Unit>().Where(unit => unit.FactoryName == maker))
        {
            GameOrder.Swap(unit, next.TemplateProduct, Object.GetFullName());
        }
    }

    private void ShowVariant()
    {
        for (var i = 0; i < levels.Count; i++)
        {
            levels[i].Active = i == GetLevel();
        }
    }
}
