/*
 * Fills the row through a routine that clears it, waits, and then puts a panel into each holder,
 * popping them in 0.2 seconds apart. OnCreate clears the row too, so it starts empty with its
 * holders at scale 0.
 */
namespace Farshore.Game.Progression.Menu;

/// <summary>The row that shows the first rewards of the next rank.</summary>
public sealed class UpcomingItemsUI : Component
{
    private const float PopTime = 0.4f;
    private const float PopStagger = 0.2f;

    public SceneObject[] itemHolders = [];
    public required Template itemPanelTemplate;

    public void CreateItems(List<ItemData>? inputItems, float inputTime)
    {
        // With a null list the row keeps what it shows.
        if (inputItems is not null && Object.IsLive)
        {
            StartRoutine(Fill(inputItems, inputTime));
        }
    }

    public void Cleanup()
    {
        foreach (var panel in Object.AllInChildren<ItemPanelUI>(inactiveToo: true))
        {
            panel.Object.Destroy();
        }

        foreach (var holder in itemHolders)
        {
            holder.SnapScale(0);
        }
    }

    protected override void OnCreate() => Cleanup();

    private IEnumerator<Wait> Fill(List<ItemData> items, float delay)
    {
        Cleanup();
        yield return Wait.Seconds(delay);
        // The shorter side sets the limit: 5 items with 3 holders show the first 3, while 2 items
        // leave the third holder at scale 0.
        for (var index = 0; index < Math.Min(items.Count, itemHolders.Length); index++)
        {
            ItemPanelUI.Create(itemPanelTemplate, itemHolders[index], items[index]).HideText();
            itemHolders[index].Grow(PopTime).Delayed(index * PopStagger);
        }
    }
}
