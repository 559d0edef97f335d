namespace Farshore.Game.Hud.Popups;

/// <summary>The popup that sells each row by itself, or all of them at a discount.</summary>
public sealed class IndividualPopupPanelUI : UpgradePopupPanelUI
{
    public required SceneObject discountObject;

    protected override void ShowDetails()
    {
        buttonTitleText.Text = "Upgrade all";
        discountObject.Active = totalUpgradePrice > 0;
    }

    protected override void OnUpgrade() => AnnounceOpen();
}
