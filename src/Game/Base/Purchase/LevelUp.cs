/*
 * Fills the level-up window each time it is enabled and blocks the captain's movement meanwhile.
 * The first OnEnable creates the pad entries through ListPads; each later one only refreshes the
 * heading, the scroll position and the state of the rows. ContinuePress lifts the block and hides
 * the window, while CloseWindow only carries out a pending ship upgrade.
 */
namespace Farshore.Game.Base.Purchase;

/// <summary>The row of one rank in the level-up window.</summary>
public sealed class RewardsInfo
{
    public required SceneObject progress;
    public required SceneObject done;
    public required SceneObject locker;
    public required SceneObject rewardItemContainer;
}

/// <summary>The level-up window: lists, rank by rank, the purchase pads of the base that each rank opens.</summary>
public sealed class LevelUp : Component
{
    private const float ScrollDelay = 0.1f;
    private const float RanksPerScroll = 9;
    private const float CurrentSwell = 1.5f;
    private const float SettleSeconds = 0.5f;

    public required Label rankTxt;
    public required Template RewardItem;
    public required ScrollView scrollRect;
    public Scrollbar? scrollbar;
    public List<RewardsInfo> rewardsInfo = [];
    public bool hideLockedRewards = true;

    /// <summary>
    /// Guards ListPads, which adds entries without removing old ones: a second run would list each
    /// pad twice.
    /// </summary>
    private bool isInit;

    public bool IsNewShip { get; set; }

    public void ContinuePress()
    {
        PlayerMove.instance.isBlockMove = false;
        Object.Active = false;
    }

    public void CloseWindow()
    {
        if (IsNewShip)
        {
            // Cleared before the call, so a repeated close can't raise the ship's level twice.
            IsNewShip = false;
            ShipLevel.instance.LevelUp();
        }
    }

    protected override void OnEnable()
    {
        if (!isInit)
        {
            isInit = true;
            ListPads();
        }

        var rank = Data.Current.level;
        Singleton<PlayerMove>.OrNull?.isBlockMove = true;
        rankTxt.Text = $"LEVEL  {rank + 1}";
        // Rank 3 scrolls a third of the way; from rank 9 on the list stays at its end.
        var scroll = Maths.Clamp01(rank / RanksPerScroll);
        Util.DelayCall(this, ScrollDelay, () => scrollRect.Scroll = scrollRect.Scroll with { X = scroll });
        for (var i = 0; i < rewardsInfo.Count; i++)
        {
            ShowRow(rewardsInfo[i], i - rank);
        }
    }

    private void ListPads()
    {
        foreach (var pad in Stage.FindAll<PurchasePlace>(inactiveToo: true))
        {
            // The index must fit rewardsInfo: with 10 rows, levelsOpen may be 1 to 9. Pads at 0
            // need no rank and are left out.
            if (pad.onBase && pad.levelsOpen > 0 && pad.levelsOpen < rewardsInfo.Count)
            {
                var entry = RewardItem.Create(rewardsInfo[pad.levelsOpen].rewardItemContainer).Require<RewardLevelUp>();
                entry.image.Sprite = pad.icon;
                entry.text.Text = pad.title;
            }
        }
    }

    /// <summary>
    /// ranksAhead is the row's index minus the current rank. At rank 3, row 1 gets -2 and shows as
    /// done, row 3 gets 0 and swells, and row 5 gets 2 and shows its locker.
    /// </summary>
    private void ShowRow(RewardsInfo row, int ranksAhead)
    {
        row.done.Active = ranksAhead < 0;
        row.progress.Active = ranksAhead <= 0;
        row.locker.Active = ranksAhead > 0;
        row.rewardItemContainer.Active = ranksAhead <= 0 || hideLockedRewards;
        if (ranksAhead == 0)
        {
            row.rewardItemContainer.LocalScale = new Vector3(CurrentSwell);
            row.rewardItemContainer.TweenScale(1, SettleSeconds);
        }
    }
}
