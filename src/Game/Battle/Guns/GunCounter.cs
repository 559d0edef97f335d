namespace Farshore.Game.Battle.Guns;

/// <summary>The count over a gun's store. It pulses whenever the stock passes its highest mark.</summary>
public sealed class GunCounter : Component
{
    private const float RefreshSeconds = 0.1f;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.2f;

    public ItemPlace? itemPlace;
    public required Label text;

    /// <summary>What the store takes, in words, written after the count.</summary>
    public string word = "";

    private readonly FractionText fraction = new();
    private float time;
    private int count;
    private Vector3 scale;

    protected override void OnFirstFrame()
    {
        scale = text.Object.LocalScale;
        if (itemPlace is not null)
        {
            (count, _) = itemPlace.GetStorageCounts();
        }
    }

    protected override void OnFrame()
    {
        time -= Clock.Delta;
        if (itemPlace is null || time > 0)
        {
            return;
        }

        time = RefreshSeconds;
        var (stored, limit) = itemPlace.GetStorageCounts();
        fraction.Show(text, stored, limit, word);
        if (stored > count)
        {
            count = stored;
            text.Object.TweenScale(scale * PulseScale, PulseSeconds).Then(() => text.Object.TweenScale(scale, PulseSeconds));
        }
    }
}
