namespace Farshore.Game.Hud.Panels;

/// <summary>A row of pips of which the first few are lit.</summary>
public sealed class UIProgressPart : Component
{
    public List<Image> images = [];
    public Color normalColor;
    public Color selectColor;

    public void SetProgress(int val)
    {
        for (var i = 0; i < images.Count; i++)
        {
            images[i].Color = i < val ? selectColor : normalColor;
        }
    }
}
