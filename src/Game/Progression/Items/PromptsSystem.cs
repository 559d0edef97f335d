/*
 * Keeps a saved count for each prompt type and mirrors it on the label registered for that type.
 * Labels announce themselves through PromptLabelUI.OnPromptCreated in their first frame, and the
 * handler here files them. Count changes run through SetCount, which clamps at 0, saves and
 * redraws, but does nothing until a label of that type has registered.
 */
namespace Farshore.Game.Progression.Items;

/// <summary>The red-dot badge counters. A counter changes only while a label of its type is in the scene.</summary>
public sealed class PromptsSystem : Component
{
    public const string promptsSaveKey = "prompts_data";

    public required Template promptTemplate;

    private readonly Dictionary<EPromptType, PromptLabelUI> promptsLabelsDictionary = [];
    private Dictionary<EPromptType, int> promptsDataDictionary = [];

    public static PromptsSystem i => Singleton<PromptsSystem>.Value;

    public override int Priority => MonoSystem.EarlyPriority;

    public int GetCount(EPromptType type) => Math.Max(promptsDataDictionary.GetValueOrDefault(type), 0);

    public void SetCount(EPromptType type, int count)
    {
        if (promptsLabelsDictionary.ContainsKey(type))
        {
            promptsDataDictionary[type] = Math.Max(count, 0);
            Saves.Save(promptsSaveKey, promptsDataDictionary);
            UpdatePrompt(type);
        }
    }

    public void AddCount(EPromptType type, int count) => SetCount(type, GetCount(type) + count);

    /// <summary>
    /// Deducting too much ends at 0: a count of 2 less 5 gives -3, which SetCount raises to 0.
    /// </summary>
    public void DeductCount(EPromptType type, int count) => SetCount(type, GetCount(type) - count);

    public void ResetCount(EPromptType type) => SetCount(type, 0);

    /// <summary>
    /// The maximum binds the sum: 4 plus 3 with a maximum of 5 gives 5, and a count already above
    /// the maximum drops to it.
    /// </summary>
    public void AddCountClamped(EPromptType type, int count, int max) => SetCount(type, Math.Min(GetCount(type) + count, max));

    public PromptLabelUI CreatePrompt(SceneObject parent, EPromptType type)
    {
        var label = promptTemplate.Create(parent).Require<PromptLabelUI>();
        // Set before the label's first frame, when it registers under the type it then has.
        label.SetPromptType(type);
        return label;
    }

    public void DebugPrompts()
    {
        Log.Info("Prompts save data:");
        foreach (var (type, count) in promptsDataDictionary)
        {
            Log.Info($"{type}: {count}");
        }
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        promptsDataDictionary = Saves.Load(promptsSaveKey, promptsDataDictionary);
        PromptLabelUI.OnPromptCreated += OnPromptCreated;
    }

    protected override void OnDestroy() => PromptLabelUI.OnPromptCreated -= OnPromptCreated;

    private void OnPromptCreated(PromptLabelUI label)
    {
        // The first label of a type is kept; a later one of the same type gets no counts.
        if (promptsLabelsDictionary.TryAdd(label.promptType, label))
        {
            promptsDataDictionary.TryAdd(label.promptType, 0);
            UpdatePrompt(label.promptType);
        }
    }

    private void UpdatePrompt(EPromptType type)
    {
        var label = promptsLabelsDictionary[type];
        // Entries are not taken out when a label goes, so the count is kept and just the drawing
        // is skipped.
        if (label.Exists())
        {
            label.SetCount(GetCount(type));
        }
    }
}
