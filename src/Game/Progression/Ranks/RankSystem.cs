namespace Farshore.Game.Progression.Ranks;

/// <summary>The player's stars and rank at one moment, for a show that counts on from an earlier moment.</summary>
public readonly record struct RankStanding(int Stars, int Level);

/// <summary>Adds stars, raises the rank one step at a time, and answers every question about it.</summary>
public sealed class RankSystem : MonoSystem
{
    public const int STARS_SOFTCAP = 10000;

    /// <summary>The rich text that puts a star before a number.</summary>
    public const string StarTag = "<sprite=1> ";

    public required GameConfig gameConfig;

    /// <summary>The standing before stars that were added without a word.</summary>
    private RankStanding? unannounced;
    private bool isQuiet;

    public static event Action? OnLevelUp;

    public static event Action? OnStarsAdded;

    public static RankSystem i => Singleton<RankSystem>.Value;

    public override int Priority => EarlyPriority;

    private RanksConfig ranksConfig => gameConfig.Ranks;

    private int CurrentThreshold => GetRankData().StarsRequired;

    private int NextThreshold => ThresholdAfter(GetLevel());

    private int CappedStars => Math.Min(Data.Current.stars, NextThreshold);

    public RankStanding Standing => new(Data.Current.stars, GetLevel());

    public int GetLevel() => Math.Clamp(Data.Current.level, 0, ranksConfig.Data.Length);

    public int GetMaxLevel() => ranksConfig.Data.Length - 1;

    public bool IsMaxRank() => GetLevel() >= GetMaxLevel();

    public RankData GetRankData() => GetRankData(GetLevel());

    public RankData GetCurrentRankData() => GetRankData();

    public RankData GetRankData(int level) => ranksConfig.Data[Math.Clamp(level, 0, GetMaxLevel())];

    public RankData GetNextRankData() => GetRankData(GetLevel() + 1);

    public Sprite? GetRankSprite() => GetRankData().Icon;

    public Sprite? GetRankSpriteN(int level) => GetRankData(level).Icon;

    public Sprite? GetNextRankSprite() => GetNextRankData().Icon;

    public float GetRankProgress() => GetRankProgress(Standing);

    /// <summary>How far the stars of a standing have come within its rank.</summary>
    public float GetRankProgress(RankStanding standing)
    {
        if (standing.Level >= GetMaxLevel())
        {
            return 1;
        }

        var from = GetRankData(standing.Level).StarsRequired;
        return (float)(standing.Stars - from) / (ThresholdAfter(standing.Level) - from);
    }

    public string GetRankProgressStringRaw() => GetRankProgressStringRaw(Standing);

    /// <summary>The stars of a standing against the next rank's, as <see cref="GetRankProgressStringRaw()"/> gives them now.</summary>
    public string GetRankProgressStringRaw(RankStanding standing)
    {
        var next = ThresholdAfter(standing.Level);
        return $"{Math.Min(standing.Stars, next)}/{next}";
    }

    public string GetRankProgressString() => $"{CappedStars - CurrentThreshold}/{NextThreshold - CurrentThreshold}";

    public IslandData GetCurrentIslandData()
    {
        var islands = gameConfig.Islands.Data;
        return islands[Math.Clamp(Data.Current.curIsland, 0, islands.Length - 1)];
    }

    public void AddStars(int amount)
    {
        if (IsMaxRank())
        {
            return;
        }

        var threshold = NextThreshold;
        Data.Current.stars += amount;
        if (!isQuiet)
        {
            OnStarsAdded?.Invoke();
        }

        if (Data.Current.stars < threshold)
        {
            return;
        }

        Data.Current.level = GetLevel() + 1;
        if (!isQuiet)
        {
            OnLevelUp?.Invoke();
        }

        PromptsSystem.i.AddCount(EPromptType.Ranks, 1);
        ItemsSystem.i.AddPendingItems(GetRankData().Items);
        Update3DMaterial();

        // The rank and its queued items are stored together, or a killed game would hand the items out twice.
        DataBase.instance.SaveGame();
    }

    /// <summary>
    /// Adds stars at once, as the record must have them, and keeps their news, and a rank's, for <see cref="Announce"/>:
    /// a win pays its stars as the island falls, and its screen tells of them as they arrive.
    /// </summary>
    public void AddStarsUnannounced(int amount)
    {
        unannounced ??= Standing;
        isQuiet = true;
        AddStars(amount);
        isQuiet = false;
    }

    /// <summary>Tells of the stars added without a word, and of the rank that they reached.</summary>
    public void Announce()
    {
        if (unannounced is not { } before)
        {
            return;
        }

        unannounced = null;
        OnStarsAdded?.Invoke();
        if (GetLevel() > before.Level)
        {
            OnLevelUp?.Invoke();
        }
    }

    /// <summary>The stars that the rank after a level needs, or the cap beyond the last rank.</summary>
    private int ThresholdAfter(int level) => level >= GetMaxLevel() ? STARS_SOFTCAP : GetRankData(level + 1).StarsRequired;

    public void Update3DMaterial() => ranksConfig.Rank3DMaterial.Texture = GetRankData().Icon3D?.Texture;

    public override void OnButtonClicked(MonoScreen inputScreen)
    {
        if (inputScreen.screenType == EScreenType.Ranks)
        {
            ScreensSystem.i.HideScreen(inputScreen.GetButton());
            Tutorial.instance?.OnRankMenuClose();
        }
    }

    public void DebugAddStar()
    {
        AddStars(1);
        DataBase.instance.SaveGame();
    }

    public void DebugLevel()
    {
        Data.Current.level = 12;
        Data.Current.stars = 194;
        DataBase.instance.SaveGame();
    }

    public void DebugIslandProgress()
    {
        Data.Current.curIsland = 3;
        Data.Current.countIsland = 3;
        DataBase.instance.SaveGame();
        LoadingSystem.i.Reload();
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnFirstFrame()
    {
        Update3DMaterial();
        GiveMissedRankRewards();
    }

    /// <summary>
    /// A rank that was loaded rather than reached, as when a damaged record is pulled back into the table, still gets the
    /// unlocks and cosmetics of the ranks up to it, once. Goods are not given again: none can tell whether they were spent.
    /// </summary>
    private void GiveMissedRankRewards()
    {
        if (!DataBase.instance.IsRankRepaired)
        {
            return;
        }

        DataBase.instance.IsRankRepaired = false;
        var missed = ranksConfig.Data.Take(GetLevel() + 1).Skip(1).SelectMany(rank => rank.Items)
            .Where(reward => reward.Item.Category != EItemCategory.Items && !ItemsSystem.i.IsOwnedOrWaiting(reward.Item.Key))
            .DistinctBy(reward => reward.Item.Key)
            .ToList();
        if (missed.Count > 0)
        {
            ItemsSystem.i.AddPendingItems(missed);
        }
    }
}
