namespace Farshore.Game.Hud.Panels;

/// <summary>A label of the player's rank on a fixed scale.</summary>
public sealed class UIRank : Component
{
    private const int Scale = 9;

    public required Label textRank;
    public required Label textRankProgress;
    public required Image progressImage;

    protected override void OnFirstFrame()
    {
        var level = Data.Current.level;
        textRank.SetNumber(level + 1);
        progressImage.Fill = level / (float)Scale;
        textRankProgress.Text = $"{level + 1}/{Scale}";
    }
}
