namespace Farshore.Game.Progression.Board;

/// <summary>Keeps the older list of storages up to date.</summary>
public sealed class PanelClipboard : Component
{
    private const float Interval = 0.5f;

    public List<ClipboardItem> items = [];

    private float time;

    protected override void OnFrame()
    {
        time -= Clock.Delta;
        if (time < 0)
        {
            time = Interval;
            items.ForEach(static item => item.UpdateInfo());
        }
    }
}
