namespace Farshore.Game.Base.Purchase;

/// <summary>Tells at which rank the hologram above it opens.</summary>
public sealed class HologrammTextRank : Component
{
    public required Label text;

    protected override void OnFirstFrame() => text.Text = $"Open\nat rank {Object.InParents<Hologramm>()?.Rank + 1}";
}
