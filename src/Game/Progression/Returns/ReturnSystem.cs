/*
 * Holds a saved record of the next day to claim and the time it falls due. OnCreate loads it and
 * builds the cards; the first frame starts a routine that opens the comeback screen if a reward is
 * due. That screen's button queues the day's items, moves the record on by a day with a new wait,
 * refreshes the cards and leads to the rewards screen. The wait runs from the claim, so coming
 * back late skips no day.
 */
namespace Farshore.Game.Progression.Returns;

/// <summary>Pays the comeback rewards: each day's can be claimed 24 hours after the one before.</summary>
public sealed class ReturnSystem : MonoSystem
{
    public const string returnDataSaveKey = "return_data";
    private const float RewardsDelay = 0.8f;

    public required GameConfig gameConfig;
    public required Template returnPanelTemplate;
    public ScrollView? goalsScrollRect;
    public ScrollView? returnScrollRect;

    private readonly HashSet<ReturnPanelUI> returnPanelsHashset = [];
    private ReturnSaveData returnSaveData = null!;
    /// <summary>
    /// Set by the first press and not reset, so one life of this component handles a single press.
    /// </summary>
    private bool isClicked;

    public static ReturnSystem i => Singleton<ReturnSystem>.Value;

    /// <summary>
    /// Days count from 1: in a table of 7, day 7 is the last to claim and 8 means that all are
    /// claimed.
    /// </summary>
    public bool HasRewardsLeft => returnSaveData.Day <= Days.Length;

    private ReturnData[] Days => gameConfig.ReturnRewards.Data;

    public bool IsRewardClaimable() => HasRewardsLeft && returnSaveData.IsDue();

    public DateTime GetNextRewardTime() => returnSaveData.Time;

    /// <summary>The index of the next day to claim.</summary>
    public int GetDay() => returnSaveData.Day - 1;

    public override void OnButtonClicked(MonoScreen inputScreen)
    {
        if (isClicked || inputScreen.screenType != EScreenType.Returns)
        {
            return;
        }

        isClicked = true;
        TweenFeedback.PositiveFeedbackSmall(inputScreen.GetButton().Object);
        // This check also keeps the index in range, since GetDay is one past the last entry once
        // everything is claimed.
        if (IsRewardClaimable())
        {
            ItemsSystem.i.AddPendingItems(Days[GetDay()].Items);
            returnSaveData = ReturnSaveData.StartingNow(returnSaveData.Day + 1);
            Saves.Save(returnDataSaveKey, returnSaveData);
        }

        UpdateReturnPanels();
        Util.DelayCall(this, RewardsDelay, () => ScreensSystem.i.ShowNextScreen(EScreenType.Rewards));
    }

    public void DebugSkipTime()
    {
        returnSaveData.Time = Clock.Now;
        Saves.Save(returnDataSaveKey, returnSaveData);
        LoadingSystem.i.Reload();
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        LoadData();
        CreateReturnPanels(goalsScrollRect);
        CreateReturnPanels(returnScrollRect);
        UpdateReturnPanels();
    }

    protected override void OnFirstFrame() => StartRoutine(OfferReward());

    private static IEnumerator<Wait> OfferReward()
    {
        yield return Wait.EndOfFrame;
        if (i.IsRewardClaimable())
        {
            ScreensSystem.i.ShowScreen(EScreenType.Returns);
        }
    }

    private void LoadData()
    {
        // For a new player, day 1 falls due 24 hours after the first start. The record is saved
        // straight away below, or each start before the first claim would push that time back.
        returnSaveData = Saves.Load(returnDataSaveKey, ReturnSaveData.StartingNow(1));
        // The upper bound is one past the last day, which stands for everything claimed.
        returnSaveData.Day = Math.Clamp(returnSaveData.Day, 1, Days.Length + 1);
        Saves.Save(returnDataSaveKey, returnSaveData);
        if (!HasRewardsLeft)
        {
            Log.Info("Out of return rewards!");
        }
    }

    private void CreateReturnPanels(ScrollView? scroll)
    {
        if (scroll is null)
        {
            return;
        }

        foreach (var day in Days)
        {
            var panel = returnPanelTemplate.Create(scroll.Content.Object).Require<ReturnPanelUI>();
            panel.Object.Name = $"Return Panel (Day {day.Day})";
            // Passing the card its own day binds the data in the unclaimed state;
            // UpdateReturnPanels then brings it to the saved day.
            panel.SetData(day, day.Day);
            returnPanelsHashset.Add(panel);
        }
    }

    private void UpdateReturnPanels()
    {
        foreach (var panel in returnPanelsHashset)
        {
            panel.SetData(returnSaveData.Day);
        }
    }
}
