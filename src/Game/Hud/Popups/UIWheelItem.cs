namespace Farshore.Game.Hud.Popups;

/// <summary>The prize shown on one sector of a wheel.</summary>
public sealed class UIWheelItem : Component
{
    public required Label text;
    public required Image image;

    public ItemData? D { get; private set; }

    public void Init(ItemData? data)
    {
        D = data;
        text.Text = $"{data?.Amount}";
        image.Sprite = data?.Item.Icon;
    }

    public void Init(string text) => this.text.Text = text;
}
