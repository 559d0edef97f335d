namespace Farshore.Game.Progression.Popups;

/// <summary>The texts and colours of one showing of the big-model popup.</summary>
public record struct PreviewPopupData(
    string Title, string Description, string ButtonTitle, Color RaysColor, Sprite? PatternSprite, Sprite? GradientSprite);

/// <summary>Presents a big 3D model with a title and a description.</summary>
public sealed class PreviewPopupPanelUI : NoticePopupPanelUI
{
    public required Label titleText;
    public required Label buttonText;
    public required Label descriptionText;
    public required Image raysImage;
    public required PatternImage patternImage;
    public required Image gradientImage;

    public static event Action? OnPreviewPopupClose;

    public void SetInformation(PreviewPopupData data)
    {
        titleText.Text = data.Title;
        buttonText.Text = data.ButtonTitle;
        descriptionText.Text = data.Description;
        raysImage.Color = data.RaysColor;
        patternImage.Sprite = data.PatternSprite;
        gradientImage.Sprite = data.GradientSprite;
    }

    protected override void OnDismissed() => OnPreviewPopupClose?.Invoke();
}
