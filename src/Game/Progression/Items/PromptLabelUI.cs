namespace Farshore.Game.Progression.Items;

/// <summary>A red-dot badge. It shows only while its count is above 0.</summary>
public sealed class PromptLabelUI : Component
{
    public EPromptType promptType;
    public required Label text;

    public static event Action<PromptLabelUI>? OnPromptCreated;

    /// <summary>Badges register before the goals load, which changes their counts.</summary>
    public override int Priority => MonoSystem.EarlyPriority;

    public EPromptType GetPromptType() => promptType;

    public void SetPromptType(EPromptType type) => promptType = type;

    public void SetCount(int count)
    {
        text.SetNumber(count);
        Object.Active = count > 0;
    }

    protected override void OnFirstFrame()
    {
        Object.Active = false;
        OnPromptCreated?.Invoke(this);
    }
}
