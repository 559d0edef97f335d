namespace Farshore.Game.Hud.Panels;

/// <summary>One kind of goods on the result panel.</summary>
public sealed class PanelReturnResItem : Component
{
    public required Image icon;
    public required Label count;

    public void Init(Sprite? sprite, int amount)
    {
        icon.Sprite = sprite;
        count.Text = $"<color=#FFE110>+</color>{amount}";
    }
}
