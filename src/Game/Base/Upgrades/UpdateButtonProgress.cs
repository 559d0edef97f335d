/*
 * Connects a dwell pad to one upgradable object. OnFrame runs Dwell; filling the pad hides the
 * sign, a full pad opens the popup for the object found by GetUpgrade, and leaving hides the
 * popup.
 */
namespace Farshore.Game.Base.Upgrades;

/// <summary>The upgrade pad: standing on it opens the upgrade popup of its object, and walking off closes it.</summary>
public sealed class UpdateButtonProgress : DwellPad
{
    public ItemPlace? upgrades1;
    public ItemPlaceUpgrade? upgrades2;
    public Factory? upgrades3;
    public UnitStorage? upgrades4;
    public GunBase? upgrades5;
    public SceneObject? sign;

    /// <summary>
    /// The first slot that is set wins, in this order. The cast gives the chain the common type
    /// IUpgrade, which the separate classes don't offer by themselves.
    /// </summary>
    public IUpgrade? GetUpgrade() => upgrades1 ?? upgrades2 ?? upgrades3 ?? upgrades4 ?? (IUpgrade?)upgrades5;

    public bool IsPanelOpen() => PopupsSystem.i.currentPopupType is EPopupType.General or EPopupType.Individual;

    /// <summary>
    /// An object without a product rank returns -1 from GetUpgradeLevel and so passes the rank test
    /// from level 0.
    /// </summary>
    public bool IsReadyProduct() =>
        IsRunning && GetUpgrade() is { } upgrade && Data.Current.level >= upgrade.GetUpgradeLevel() && upgrade.IsNextUpgrade();

    protected override void OnFirstFrame() => sign?.Active = false;

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.U))
        {
            sign?.Active = !sign.Active;
            canvas.Active = !canvas.Active;
        }

        Dwell();
    }

    protected override void OnFilling() => sign?.Active = false;

    protected override void OnFilled()
    {
        if (GetUpgrade() is { } upgrade)
        {
            PopupsSystem.i.ShowPopup(upgrade);
            PopupsSystem.i.effectPosition = Position;
        }
    }

    protected override void OnLeft() => PopupsSystem.i.HidePopup();
}
