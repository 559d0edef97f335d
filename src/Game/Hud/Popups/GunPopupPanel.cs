namespace Farshore.Game.Hud.Popups;

/// <summary>A gun's popup: its rows at full price, beside its model and the next one.</summary>
public sealed class GunPopupPanel : ModelPopupPanelUI
{
    public override int GetUpgradesPrice(IUpgrade inputUpgrade) => inputUpgrade.PriceOfAll(inputUpgrade.ShownKinds(), 100);

    protected override void ShowDetails()
    {
        // A gun may have more damage levels than models.
        var models = upgrade.GetGunInfos()!;
        int current = Math.Clamp(upgrade.GetUpgradeLevel(), 0, models.Count - 1);
        int next = Math.Min(current + 1, models.Count - 1);

        ShowModels(current, models[current].icon, next, models[next].icon);
        if (current != next && RankSystem.i.GetLevel() < current)
        {
            ShowRankLock(next, next);
        }
    }
}
