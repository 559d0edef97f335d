namespace Farshore.Content.Guidance;

/// <summary>
/// The errand for goods that a step needs. It is due from when the captain's hands are empty until he holds enough, so that
/// the hint does not change with every item.
/// </summary>
internal sealed class Fetching(ItemType goods, TutorialItem errand)
{
    /// <summary>Long enough for the last item to land, which may well finish the step.</summary>
    private const float EmptySeconds = 0.7f;

    private bool isDue = true;
    private float lastHeld = float.NegativeInfinity;

    public TutorialItem? Until(int enough)
    {
        var held = Data.Current.playerInventory.GetCount(goods);
        lastHeld = held > 0 ? Clock.Time : lastHeld;
        isDue = isDue ? held < enough : Clock.Time - lastHeld > EmptySeconds;
        return isDue ? errand : null;
    }
}
