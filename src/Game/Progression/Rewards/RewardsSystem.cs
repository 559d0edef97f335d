namespace Farshore.Game.Progression.Rewards;

/// <summary>How one reward kind flies to the HUD.</summary>
public sealed class RewardData
{
    public required EItemType Key;
    public string Format = "";
    public required SoundClip Sound;
    public required Template Template;
    public SceneObject? TargetTransform;
}

/// <summary>Pays out rewards: stars and coins with a shower of icons, everything else through the item ledger.</summary>
public sealed class RewardsSystem : MonoSystem
{
    public const float StarsFlightTime = 0.4f;
    private const float NormalFlightTime = 0.8f;
    private const float HurriedFlightTime = 0.2f;

    public required SceneObject flyingRewardsHolder;
    public List<RewardData> rewardsList = [];
    public required Template itemPanelTemplate;
    public required Template titlePanelTemplate;
    public required Template holderPanelTemplate;
    public required ItemData starsItemData;

    private readonly Dictionary<EItemType, RewardShower> rewardsDictionary = [];
    private int paymentsInFlight;

    public static RewardsSystem i => Singleton<RewardsSystem>.Value;

    /// <summary>True while stars or coins that have been earned are still on their way.</summary>
    public bool IsPaying => paymentsInFlight > 0;

    /// <summary>How long a claim's icons fly.</summary>
    public static float FlightTime => Clock.Scale > 1 ? HurriedFlightTime : NormalFlightTime;

    public RewardData GetRewardData(EItemType type) => rewardsDictionary[type].Reward;

    /// <summary>Claims the prize of a wheel or an offer.</summary>
    public void ClaimReward(ItemData data, Vector2 position)
    {
        if (data.Item.Key == EItemType.Stars)
        {
            CreateFlyingObjects(data.Item, data.Amount, position, FlightTime);
            RankSystem.i.AddStars(data.Amount);
        }
        else
        {
            ItemsSystem.i.AddPendingItems([data]);
            ScreensSystem.i.ShowNextScreen(EScreenType.Rewards);
        }

        DataBase.instance.SaveGame();
    }

    /// <summary>Pays a goal whose claim button was pressed.</summary>
    public void ClaimGoalReward(GoalConfig config, Vector2 position)
    {
        var reward = GoalsSystem.i.GetGoalReward(config.Key);
        if (reward.Item.Key == EItemType.Money)
        {
            StartRoutine(ClaimRewardCoroutine(reward, position));
        }
        else
        {
            ClaimReward(reward, position);
        }
    }

    /// <summary>Pays a goal that has no claim button.</summary>
    public void CreateGoalReward(GoalConfig config, Vector2 position)
    {
        var reward = GoalsSystem.i.GetGoalReward(config.Key);
        if (reward.Item.Key is EItemType.Stars or EItemType.Money)
        {
            StartRoutine(ClaimRewardCoroutine(reward, position));
        }
        else
        {
            ItemsSystem.i.AddLateItem(reward.Item, reward.Amount);
            DataBase.instance.SaveGame();
        }
    }

    public void AddStars(int amount, Vector2 position, Debt? promised = null) =>
        StartRoutine(AddStarsCoroutine(amount, position, StarsFlightTime, promised));

    /// <summary>Flies stars to the rank, then adds them. A caller that has promised them already hands over its debt.</summary>
    public IEnumerator<Wait> AddStarsCoroutine(int amount, Vector2 position, float tweenTime, Debt? promised = null)
    {
        var debt = promised ?? Owed.Promise(() => RankSystem.i.AddStars(amount));
        CreateFlyingObjects(starsItemData.Item, amount, position, tweenTime);
        return SettleAfter(tweenTime, debt);
    }

    /// <summary>Flies stars that the record holds already, and tells when they have arrived.</summary>
    public void ShowStars(int amount, Vector2 position, float tweenTime, Action arrived)
    {
        CreateFlyingObjects(starsItemData.Item, amount, position, tweenTime);
        StartRoutine(SettleAfter(tweenTime, debt: null, arrived));
    }

    public void CreateFlyingObjects(ItemConfig item, int amount, Vector2 position, float inputTime) =>
        rewardsDictionary[item.Key].Launch(amount, position, inputTime);

    /// <summary>Rebuilds a summary: a title, the rewards, and the unlocks in a group of their own.</summary>
    public void FillupPanelWithPendingRewards(SceneObject inputTransform, List<ItemData> inputItems, bool inputClaimed)
    {
        inputTransform.DestroyChildren();
        titlePanelTemplate.Create(inputTransform).InChildren<Label>(inactiveToo: true)!.Text = "Rewards";
        var byUnlock = inputItems.ToLookup(data => data.Item.Category == EItemCategory.Unlocks);
        AddGroup(inputTransform, byUnlock[false], inputClaimed);
        if (byUnlock.Contains(true))
        {
            AddGroup(inputTransform, byUnlock[true], inputClaimed);
        }

        Layout.Rebuild(inputTransform);
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        foreach (var reward in rewardsList)
        {
            rewardsDictionary.Add(reward.Key, new RewardShower(reward, flyingRewardsHolder, Require<SoundSource>()));
        }

        RewardAttractor.OnAttractorEnabled += OnAttractorEnabled;
    }

    protected override void OnFirstFrame() => OwedSpin.PayLeftOver();

    protected override void OnDestroy() => RewardAttractor.OnAttractorEnabled -= OnAttractorEnabled;

    private void OnAttractorEnabled(RewardAttractor attractor) =>
        rewardsDictionary.GetValueOrDefault(attractor.itemType)?.Reward.TargetTransform = attractor.Object;

    private IEnumerator<Wait> ClaimRewardCoroutine(ItemData reward, Vector2 position)
    {
        var debt = Owed.Promise(() =>
        {
            Supplies.Credit(reward.Item.Key, reward.Amount);
            DataBase.instance.SaveGame();
        });
        CreateFlyingObjects(reward.Item, reward.Amount, position, FlightTime);
        return SettleAfter(FlightTime, debt);
    }

    private IEnumerator<Wait> SettleAfter(float seconds, Debt? debt, Action? arrived = null)
    {
        paymentsInFlight++;
        yield return Wait.RealSeconds(seconds);
        paymentsInFlight--;
        debt?.Settle();
        arrived?.Invoke();
    }

    private void AddGroup(SceneObject parent, IEnumerable<ItemData> items, bool isClaimed)
    {
        var holder = holderPanelTemplate.Create(parent);
        foreach (var data in items)
        {
            ItemPanelUI.Create(itemPanelTemplate, holder, data).SetClaimed(isClaimed);
        }
    }
}
