/*
 * Opens the list at the next card to claim and lets it scroll while the screen is shown.
 */
namespace Farshore.Game.Progression.Returns;

/// <summary>The comeback screen: a card for each reward day.</summary>
public sealed class ReturnScreen : MonoScreen
{
    public required ScrollView scrollRect;

    public override void Show(float inputTweenModifier)
    {
        base.Show(1);
        scrollRect.Enabled = true;
        // Rebuilt first, so that the card has its position before the list is scrolled to it.
        Layout.Rebuild(scrollRect.Content.Object);
        if (scrollRect.Content.Object.Children.ElementAtOrDefault(ReturnSystem.i.GetDay()) is { } card)
        {
            scrollRect.FocusOnItem(card);
        }
    }

    public override void Hide(float inputTweenModifier)
    {
        base.Hide(1);
        scrollRect.Enabled = false;
    }
}
