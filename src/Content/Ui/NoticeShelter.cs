namespace Farshore.Content.Ui;

/// <summary>Marks a card on the screen that the save's notices must leave readable, such as a mission card.</summary>
public sealed class NoticeShelter : Component
{
    private static readonly List<NoticeShelter> Shown = [];

    /// <summary>The sheltered cards that are on the screen now.</summary>
    public static IReadOnlyList<NoticeShelter> All => Shown;

    public UiBox ScreenBox => Object.Rect().ScreenBox;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
