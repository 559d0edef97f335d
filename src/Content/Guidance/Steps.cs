namespace Farshore.Content.Guidance;

/// <summary>The words in which the tutorial's steps are written.</summary>
internal static class Steps
{
    /// <summary>A hint with the arrow line. While the ship lacks the place, the step passes by itself.</summary>
    public static TutorialItem Walk(string id, SceneObject? to, Sprite icon, string text) =>
        new() { name = id, target = to, icon = icon, text = text };

    /// <summary>A hint with the finger.</summary>
    public static TutorialItem Click(string id, Button button, Sprite icon, string text) =>
        new() { name = id, rectTarget = button.Object, icon = icon, text = text };

    /// <summary>A hint alone, which stays until the game completes its step.</summary>
    public static TutorialItem Say(string id, Sprite icon, string text) =>
        new() { name = id, isNotPlace = true, icon = icon, text = text };

    /// <summary>A hint for loading the plane that the tutorial has picked. It passes when that plane is gone.</summary>
    public static TutorialItem Load(string id, Sprite icon, string text) => Walk(id, to: null, icon, text);

    /// <summary>What a step's detour shows in its place.</summary>
    public static TutorialItem Errand(SceneObject? to, Sprite icon, string text) => Walk("errand", to, icon, text);

    extension(TutorialItem step)
    {
        public TutorialItem Then(string next, float delay = 0)
        {
            (step.nextStep, step.delayNext) = (next, delay);
            return step;
        }

        public TutorialItem Unless(Func<bool> isImpossible)
        {
            step.isImpossible = isImpossible;
            return step;
        }

        public TutorialItem After(Func<TutorialItem?> detour)
        {
            step.detour = detour;
            return step;
        }

        public TutorialItem UntilReached()
        {
            step.isCompleteRange = true;
            return step;
        }
    }
}
