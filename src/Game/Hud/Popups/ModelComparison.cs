namespace Farshore.Game.Hud.Popups;

/// <summary>The part of an upgrade popup that sets the model in use beside the next one, which a rank may lock.</summary>
public sealed class ModelComparison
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

    private string? rankLockedFormat;

    /// <summary>Whether there is a next model, and no rank locks it.</summary>
    public bool IsForSale => nextLabel.Active && !rankLockedPanel.Active;

    /// <summary>Shows the two models, or the last one alone when there is no next.</summary>
    public void Show(int current, Sprite? currentIcon, int next, Sprite? nextIcon)
    {
        var isLast = current == next;
        prevImage.Sprite = currentIcon;
        prevText.Text = $"Level {current + 1}";
        nextImage.Sprite = nextIcon;
        nextText.Text = $"Level {next + 1}";
        maxImage.Sprite = currentIcon;
        maxLabel.Active = isLast;
        maxRankPanel.Active = isLast;
        prevLabel.Active = !isLast;
        nextLabel.Active = !isLast;
        rankLockedPanel.Active = false;
    }

    public void ShowRankLock(int rank, int printedNumber)
    {
        rankLockedFormat ??= rankLockedText.Text;
        rankLockedText.Text = string.Format(rankLockedFormat, printedNumber);
        rankImage.Sprite = RankSystem.i.GetRankSpriteN(rank);
        rankLockedPanel.Active = true;
    }
}
