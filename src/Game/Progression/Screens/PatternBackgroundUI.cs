namespace Farshore.Game.Progression.Screens;

/// <summary>The tiled pattern behind the screens. It keeps drifting while the game is paused.</summary>
public sealed class PatternBackgroundUI : Component
{
    public required PatternImage patternImage;

    public void SetPattern(Sprite? sprite, Color color)
    {
        patternImage.Sprite = sprite;
        patternImage.Color = color;
    }

    protected override void OnFrame() => patternImage.Time += Clock.RealDelta;
}
