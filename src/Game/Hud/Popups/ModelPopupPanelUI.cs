/*
 * Serves upgrade popups that compare two models. ShowModels comes first: it fills both sides,
 * offers the button if there is a next model, and clears the rank lock. ShowRankLock may then set
 * the lock and withdraw the button; in the opposite order the lock would be lost.
 */
namespace Farshore.Game.Hud.Popups;

/// <summary>An upgrade popup that sets the model in use beside the next one, which a rank may lock.</summary>
public abstract class ModelPopupPanelUI : UpgradePopupPanelUI
{
    public required SceneObject maxLabel;
    public required SceneObject nextLabel;
    public required SceneObject prevLabel;
    public required Image maxImage;
    public required Image nextImage;
    public required Image prevImage;
    public required Label nextText;
    public required Label prevText;
    public required Image rankImage;
    public required Label rankLockedText;
    public required SceneObject maxRankPanel;
    public required SceneObject rankLockedPanel;

    private string rankLockedFormat = "";

    protected override void OnCreate()
    {
        base.OnCreate();
        // Kept before the first lock is shown, because ShowRankLock overwrites the label and its
        // placeholder would be gone by the second call.
        rankLockedFormat = rankLockedText.Text;
    }

    /// <summary>Shows the two models, or the last one alone when there is no next.</summary>
    protected void ShowModels(int current, Sprite? currentIcon, int next, Sprite? nextIcon)
    {
        // Equal indices mean there is no next model. Printed levels are one higher, so 2 and 3
        // read as Level 3 and Level 4.
        bool isLast = current == next;
        prevImage.Sprite = currentIcon;
        prevText.Text = $"Level {current + 1}";
        nextImage.Sprite = nextIcon;
        nextText.Text = $"Level {next + 1}";
        maxImage.Sprite = currentIcon;
        buttonTitleText.Text = $"Upgrade {upgrade.GetTitle()}";
        maxLabel.Active = isLast;
        maxRankPanel.Active = isLast;
        prevLabel.Active = !isLast;
        nextLabel.Active = !isLast;
        upgradeButton.Object.Active = !isLast;
        rankLockedPanel.Active = false;
    }

    /// <summary>
    /// The rank picks only the sprite and printedNumber only fills the text, so a caller may pass
    /// different values.
    /// </summary>
    protected void ShowRankLock(int rank, int printedNumber)
    {
        rankLockedText.Text = string.Format(rankLockedFormat, printedNumber);
        rankImage.Sprite = RankSystem.i.GetRankSpriteN(rank);
        rankLockedPanel.Active = true;
        upgradeButton.Object.Active = false;
    }
}
