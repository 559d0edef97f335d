namespace Farshore.Game.Hud.Panels;

/// <summary>A label of the player's rank against the number of ranks there are.</summary>
public sealed class UIRank : Component
{
    public required Label textRank;
    public required Label textRankProgress;
    public required Image progressImage;

    protected override void OnFirstFrame()
    {
        // Counted against the rank table rather than a fixed nine, so that the ranks past the ninth do not read "14/9".
        var ranks = Math.Max(1, ContentManager.instance.GameConfig.Ranks.Data.Length);
        var level = Math.Clamp(Data.Current.level, 0, ranks - 1);
        textRank.SetNumber(level + 1);
        progressImage.Fill = (level + 1) / (float)ranks;
        // Worded, since the rank panel beside it counts stars with a bare fraction.
        textRankProgress.Text = $"Rank {level + 1} of {ranks}";
    }
}
