namespace Farshore.Game.Progression.Rewards;

/// <summary>Marks the HUD element that the flying icons of one reward kind make for.</summary>
public sealed class RewardAttractor : Component
{
    public required EItemType itemType;

    public static event Action<RewardAttractor>? OnAttractorEnabled;

    public EItemType GetItemType() => itemType;

    protected override void OnFirstFrame() => StartRoutine(Announce());

    private IEnumerator<Wait> Announce()
    {
        yield return Wait.EndOfFrame;
        OnAttractorEnabled?.Invoke(this);
    }
}
