namespace Farshore.Game.Hud.Popups;

/// <summary>A gun's popup: its rows at full price, beside its model and the next one.</summary>
public sealed class GunPopupPanel : UpgradePopupPanelUI
{
    public required ModelComparison models;

    public override int GetUpgradesPrice(IUpgrade inputUpgrade) => inputUpgrade.PriceOfAll(inputUpgrade.ShownKinds(), 100);

    protected override void ShowDetails()
    {
        // A gun may have more damage levels than models.
        var infos = upgrade.GetGunInfos()!;
        var current = Math.Clamp(upgrade.GetUpgradeLevel(), 0, infos.Count - 1);
        var next = Math.Min(current + 1, infos.Count - 1);

        models.Show(current, infos[current].icon, next, infos[next].icon);
        if (current != next && RankSystem.i.GetLevel() < current)
        {
            models.ShowRankLock(next, next);
        }

        buttonTitleText.Text = $"Upgrade {upgrade.GetTitle()}";
        upgradeButton.Object.Active = models.IsForSale;
    }
}
