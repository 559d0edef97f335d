/*
 * Draws a day's card by comparing its day with the next one to claim: earlier days are claimed,
 * the equal one is marked. ReturnSystem binds the data once, then refreshes by day alone.
 */
namespace Farshore.Game.Progression.Returns;

/// <summary>The card of one comeback day.</summary>
public sealed class ReturnPanelUI : Component
{
    public required Image backgroundImage;
    public required Label dayText;
    public required SceneObject returnTextObject;
    public required SceneObject claimedTextObject;
    public SceneObject[] itemSlots = [];

    /// <summary>Shown on the day that is claimed next.</summary>
    public SceneObject? nextDayMarker;

    private ReturnData? returnData;

    public void SetData(int inputDay)
    {
        if (returnData is not null)
        {
            SetData(returnData, inputDay);
        }
    }

    public void SetData(ReturnData data, int inputDay)
    {
        var isClaimed = data.Day < inputDay;
        // Compared with the old state before it is overwritten below, so the feedback plays on the
        // change to claimed and not on each refresh.
        if (isClaimed && !claimedTextObject.Active)
        {
            TweenFeedback.PositiveFeedbackSmall(backgroundImage.Object);
        }

        returnData = data;
        dayText.SetNumber(data.Day);
        backgroundImage.Color = data.Color;
        claimedTextObject.Active = isClaimed;
        returnTextObject.Active = !isClaimed;
        nextDayMarker?.Active = data.Day == inputDay;
        // Zip stops at the shorter list, so rewards beyond the slots are not drawn. A tile already
        // in its slot is reused, or each refresh would add another.
        foreach (var (slot, reward) in itemSlots.Zip(data.Items))
        {
            var tile = slot.InChildren<ItemPanelUI>(inactiveToo: true)
                ?? ItemPanelUI.Create(reward.Item.PanelTemplate!, slot, reward);
            tile.SetConfig(reward.Item, reward.Amount);
            tile.SetClaimed(isClaimed);
        }
    }
}
