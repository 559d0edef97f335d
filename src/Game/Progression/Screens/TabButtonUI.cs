namespace Farshore.Game.Progression.Screens;

/// <summary>A tab of the goals screen or the shop.</summary>
public sealed class TabButtonUI : Component
{
    private const float BackShade = 0.8f;

    public required Button button;
    public Image? backImage;
    public required Image frontImage;
    public required Label text;
    public required SceneObject promptHolder;

    /// <summary>Shown on the selected tab only, so that it differs in shape as well as colour.</summary>
    public SceneObject? selectedMarker;

    public Button GetButton() => button;

    public Label GetText() => text;

    public SceneObject GetPromptHolder() => promptHolder;

    public void SetText(string caption) => text.Text = caption;

    public void SetColor(Color buttonColor, Color textColor)
    {
        backImage?.Color = buttonColor.Times(BackShade);
        frontImage.Color = buttonColor;
        text.Color = textColor;
    }

    public void SetSelected(bool isSelected, ColorsConfig colors)
    {
        selectedMarker?.Active = isSelected;
        SetColor(
            isSelected ? colors.TabButtonActive : colors.TabButtonInactive,
            isSelected ? colors.TabTextActive : colors.TabTextInactive);
    }
}
