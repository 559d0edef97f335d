/*
 * Turns saved goals into the active set at scene start. RegisterConfigs has to run first, since
 * checks, targets and rewards look goals up in its dictionaries. LoadGoals then takes each
 * category in turn: one with no save, or past a real deadline, draws new goals, while any other
 * resumes its own and replaces those that were claimed or dropped. goalsDictionary spans the
 * categories, so a goal kind held by an earlier one is left out of later pool draws.
 */
namespace Farshore.Game.Progression.Goals;

/// <summary>The scene-start half of the goals: stored goals are resumed, renewed or drawn anew.</summary>
public sealed partial class GoalsSystem
{
    /// <summary>
    /// currentDay must be a valid index into DailyGoals; this is read only while the daily goals
    /// system is on.
    /// </summary>
    private GoalConfig[] TodaysGoals => goalsConfig.DailyGoals[DaySystem.i.currentDay].Goals;

    private void RegisterConfigs()
    {
        configsDictionary.Add(goalsConfig.MissonRewardConfig.Key, goalsConfig.MissonRewardConfig);
        foreach (var config in goalsConfig.IsUsingDailyGoalsSystem ? TodaysGoals : [])
        {
            // TryAdd keeps the first config of a key, so the mission reward's config wins over
            // today's goals, and those win over a category's.
            configsDictionary.TryAdd(config.Key, config);
        }

        foreach (var category in goalsConfig.GoalsCategories)
        {
            categoriesConfigDictionary.Add(category.Category, category);
            foreach (var config in category.TotalGoals.Concat(category.StartingGoals))
            {
                configsDictionary.TryAdd(config.Key, config);
            }
        }
    }

    private void LoadGoals()
    {
        // Levels come before the goals, because targets and rewards are worked out from them.
        levelsDictionary = Saves.Load(levelsSaveKey, levelsDictionary);
        foreach (var category in goalsConfig.GoalsCategories)
        {
            LoadGoalsForCategory(category);
        }

        if (!IsBadgedOnReset)
        {
            RecountCompletionBadges();
        }

        // SaveGoals does nothing until this is set.
        isLoaded = true;
        SaveGoals();
        OnGoalsLoaded?.Invoke();
    }

    private void LoadGoalsForCategory(GoalsCategory category)
    {
        var stored = Saves.Load<GoalsCategoryData?>(category.SaveKey, null);
        if (stored?.DataList is null)
        {
            CreateGoalsForCategory(category);
            return;
        }

        if (Clock.Now > stored.Time)
        {
            if (!goalsConfig.IsUsingFakeTimers)
            {
                // The earned rewards have to be queued before the new goals overwrite the save.
                QueueUnclaimedRewards(stored);
                CreateGoalsForCategory(category);
                return;
            }

            stored.Time = category.NextDeadline();
        }

        stored.Category = category.Category;
        categoriesDictionary[category.Category] = stored;
        ResumeGoals(category, stored.DataList);
    }

    private void ResumeGoals(GoalsCategory category, List<GoalData> goals)
    {
        // TryAdd also registers each goal that is kept. A broken entry, a repeated key or one held
        // by an earlier category is removed, and the count tells how many slots to refill below.
        var dropped = goals.RemoveAll(goal => !IsSound(goal) || !goalsDictionary.TryAdd(goal.Key, goal));
        // Renew changes the list, so the loop walks a copy.
        foreach (var goal in goals.ToArray())
        {
            // A save with 12 of 10 becomes 10 of 10 and then counts as complete.
            goal.Progress = Math.Clamp(goal.Progress, 0, goal.MaxProgress);
            goal.IsComplete |= goal.Progress == goal.MaxProgress;
            if (goal.IsComplete && goal.IsClaimed)
            {
                Renew(goal, category, goals);
            }
        }

        AddGoalsToPool(goals, category.TotalGoals, dropped);
    }

    /// <summary>
    /// A target of 0 would break the division in GoalData.Fill, and a key without a config would
    /// make the lookups throw.
    /// </summary>
    private bool IsSound(GoalData? goal) =>
        goal is { MaxProgress: > 0, Key: not EGoalType.MissionCompleteAlways } && configsDictionary.ContainsKey(goal.Key);

    private void Renew(GoalData goal, GoalsCategory category, List<GoalData> goals)
    {
        var config = configsDictionary[goal.Key];
        if (config.IsUsingProgression)
        {
            // The level rises before the draw, so that the goal, if drawn again, gets its next
            // target.
            SetGoalLevel(goal.Key, GetGoalLevel(goal.Key) + 1);
        }

        if (IsBadgedOnReset)
        {
            PromptsSystem.i.AddCountClamped(EPromptType.Goals, 1, category.Amount);
            PromptsSystem.i.AddCountClamped(category.PromptType, 1, category.Amount);
        }

        // The key must leave goalsDictionary first, or the pool filter would refuse to draw the
        // same goal again.
        goalsDictionary.Remove(goal.Key);
        goals.Remove(goal);
        // With 3 rewards, a locked goal now at level 3 is drawn again, while at level 4 the slot
        // goes to the whole pool.
        var staysForRewards = config.IsLockedUntilAllRewardsReceived && GetGoalLevel(goal.Key) <= config.RewardsList.Count;
        AddGoalsToPool(goals, staysForRewards ? [config] : category.TotalGoals, 1);
    }

    /// <summary>What was earned before the deadline is not lost to an absence: it goes to the rewards screen.</summary>
    private void QueueUnclaimedRewards(GoalsCategoryData expired)
    {
        // IsSound goes first, so null entries and goals without a config never reach the reward
        // lookup.
        var earned = expired.DataList.Where(goal => IsSound(goal) && goal.IsRewardWaiting());
        ItemsSystem.i.AddPendingItems([.. earned.Select(goal => GetGoalReward(goal.Key))]);
    }

    private void CreateGoalsForCategory(GoalsCategory category)
    {
        var data = new GoalsCategoryData { Time = category.NextDeadline(), Category = category.Category };
        // The draw must precede the save below, because DrawGoals takes a missing save key as the
        // sign that the starting goals are due.
        var drawn = DrawGoals(category, data.DataList);
        if (IsBadgedOnReset)
        {
            var prompts = PromptsSystem.i;
            prompts.SetCount(category.PromptType, drawn);
            prompts.SetCount(
                EPromptType.Goals, prompts.GetCount(EPromptType.DailyGoals) + prompts.GetCount(EPromptType.WeeklyGoals));
        }

        categoriesDictionary[category.Category] = data;
        Saves.Save(category.SaveKey, data);
    }

    private int DrawGoals(GoalsCategory category, List<GoalData> receiver)
    {
        if (goalsConfig.IsUsingDailyGoalsSystem)
        {
            return category.Category switch
            {
                EGoalCategory.Daily => AddDailyGoalsToPool(receiver),
                EGoalCategory.Weekly => AddGoalsToPool(receiver, category.TotalGoals, category.Amount),
                _ => 0,
            };
        }

        if (!category.IsActive)
        {
            return 0;
        }

        return category.StartingGoals.Count > 0 && !Saves.Has(category.SaveKey)
            ? AddGoalsToPool(receiver, category.StartingGoals, category.StartingGoals.Count)
            : AddGoalsToPool(receiver, category.TotalGoals, category.Amount);
    }

    /// <summary>
    /// FindAll builds a new list, so DrawFrom can remove candidates without emptying the config.
    /// </summary>
    private List<GoalConfig> GetValidGoalsFromList(List<GoalConfig> configs) =>
        configs.FindAll(config => !goalsDictionary.ContainsKey(config.Key) && config.IsUnlocked());

    private int AddGoalsToPool(
        List<GoalData> inputDataReceiver, List<GoalConfig> inputDataDonor, int inputAmount, bool inputCleanup = false)
    {
        if (inputCleanup)
        {
            inputDataReceiver.Clear();
        }

        return DrawFrom(GetValidGoalsFromList(inputDataDonor), inputAmount, inputDataReceiver);
    }

    /// <summary>
    /// The day's set is taken whole, with no check for unlocks or for goals already active.
    /// </summary>
    private int AddDailyGoalsToPool(List<GoalData> receiver) => DrawFrom([.. TodaysGoals], TodaysGoals.Length, receiver);

    private int DrawFrom(List<GoalConfig> candidates, int amount, List<GoalData> receiver)
    {
        var drawn = 0;
        for (; drawn < amount && candidates.Count > 0; drawn++)
        {
            var config = Chance.Pick(candidates);
            // Removal goes by key, so a pool with two configs for one goal and one for another
            // yields two goals even when three are asked for.
            candidates.RemoveAll(other => other.Key == config.Key);
            SetGoalLevel(config.Key, GetGoalLevel(config.Key));
            var goal = CreateGoal(config);
            goalsDictionary[goal.Key] = goal;
            receiver.Add(goal);
        }

        return drawn;
    }

    private GoalData CreateGoal(GoalConfig config) => new() { Key = config.Key, MaxProgress = GetGoalRequiredProgress(config) };

    private void SetGoalLevel(EGoalType type, int level) =>
        levelsDictionary[type] = new GoalLevelData { Key = type, Level = level };

    /// <summary>A completed goal that has expired must not leave its badge behind.</summary>
    private void RecountCompletionBadges()
    {
        // One waiting daily goal and two weekly ones make 3 on the goals menu.
        var total = 0;
        foreach (var category in goalsConfig.GoalsCategories)
        {
            var waiting = categoriesDictionary[category.Category].DataList.Count(goal => goal.IsRewardWaiting());
            PromptsSystem.i.SetCount(category.PromptType, waiting);
            total += waiting;
        }

        PromptsSystem.i.SetCount(EPromptType.Goals, total);
    }
}
