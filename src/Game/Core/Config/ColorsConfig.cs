namespace Farshore.Game.Core.Config;

/// <summary>The colours that the menus switch between.</summary>
public sealed class ColorsConfig : BaseConfig
{
    public Color TabTextActive;
    public Color TabTextInactive;
    public Color TabButtonActive;
    public Color TabButtonInactive;
    public Color PreviewItemColor;
    public Color AvailableItemColor;
    public Color NotAvailableItemColor;
    public Color LevelUpColor;
    public Color ShipButtonColor;
    public Color RewardButtonColor;
    public FillerColor[] ClipboardFillerColors = [];
}

/// <summary>The look of a gauge of the ammunition board that is filled up to <c>Amount</c>.</summary>
public sealed class FillerColor
{
    public float Amount;
    public Color Color;
    public Sprite? Sprite;
}
