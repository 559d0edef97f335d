/*
 * Compares the plane model in use with the next one, reading their stats from the samples of the
 * level templates. ShowDetails fills the models, stats and rank lock, and stores the next plane's
 * preview. OnUpgrade later presents that stored preview, so it depends on ShowDetails having run
 * before the purchase.
 */
namespace Farshore.Game.Hud.Popups;

/// <summary>A hangar's popup: sells the next model of its plane, and presents it after the purchase.</summary>
public sealed class GeneralPopupPanelUI : UpgradePopupPanelUI
{
    public required ModelComparison models;
    public required SoundClip popupSound;
    public required StatLabelUI ammoStatLabel;
    public required StatLabelUI damageStatLabel;
    public required StatLabelUI healthStatLabel;
    public required PreviewPopupData previewPopupData;
    public string normalStatFormat = "{0} <color=#F6BF42> <sprite=4 tint=1> {1}</color>";
    public string maxedStatFormat = "{0}";

    /// <summary>
    /// While this is null, OnUpgrade shows no preview and announces nothing.
    /// </summary>
    private Template? nextPreviewObject;
    private PreviewPopupData clonedPreviewPopupData;

    public override int GetUpgradesPrice(IUpgrade inputUpgrade) => inputUpgrade.GetUpgradeCostProduct();

    protected override void ShowDetails()
    {
        var levels = upgrade.GetUnitStorage()!.Levels;
        // Clamped so that a level outside the table still finds a model. With 4 levels, level 3
        // makes current and next both 3, which the comparison shows as the last model.
        var current = Math.Clamp(upgrade.GetCurrentUpgradeLevel(), 0, levels.Count - 1);
        var next = Math.Min(current + 1, levels.Count - 1);
        var currentUnit = levels[current].templateProduct.Sample.Require<Unit>();
        var nextUnit = levels[next].templateProduct.Sample.Require<Unit>();

        models.Show(current, currentUnit.icon_prv, next, nextUnit.icon_prv);
        ShowStats(currentUnit, nextUnit);
        var rank = levels[current].rank;
        // The rank comes from the entry of the model in use, not of the next one. The last model
        // is not locked, as nothing follows it.
        if (current != next && RankSystem.i.GetLevel() < rank)
        {
            models.ShowRankLock(rank, rank + 1);
        }

        buttonTitleText.Text = $"Upgrade {upgrade.GetTitle()}";
        // Read only after Show and ShowRankLock, since IsForSale is derived from the panels they
        // switch.
        upgradeButton.Object.Active = models.IsForSale;
        PreparePreview(nextUnit.Require<UnitPlane>());
    }

    protected override void OnUpgrade()
    {
        if (nextPreviewObject is not null)
        {
            PopupsSystem.i.PlayPopupSound(popupSound);
            PopupsSystem.i.ShowPreviewPopup(clonedPreviewPopupData, nextPreviewObject, true);
            AnnounceOpen();
        }
    }

    private void ShowStats(Unit current, Unit next)
    {
        var currentPlane = current.Require<UnitPlane>();
        var nextPlane = next.Require<UnitPlane>();
        ShowStat(ammoStatLabel, currentPlane.firePoints.Count, nextPlane.firePoints.Count);
        ShowStat(healthStatLabel, current.health, next.health);
        ShowStat(damageStatLabel, currentPlane.damage, nextPlane.damage);
    }

    private void ShowStat(StatLabelUI row, float current, float next)
    {
        row.Object.Active = true;
        // A stat that the next model leaves unchanged is printed once; 3 against 5 prints both
        // numbers.
        row.statsText.Text = string.Format(current == next ? maxedStatFormat : normalStatFormat, current, next);
    }

    private void PreparePreview(UnitPlane plane)
    {
        nextPreviewObject = plane.previewObject;
        // The with expression makes a changed copy, so the shared preview data keeps its own
        // description for planes that have none.
        clonedPreviewPopupData = string.IsNullOrEmpty(plane.previewDescription)
            ? previewPopupData
            : previewPopupData with { Description = plane.previewDescription };
    }
}
