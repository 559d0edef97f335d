namespace Farshore.Game.Core.Save;

/// <summary>
/// Every key of the save and the type that it holds. The start judges the file by it before anything reads a key, so a
/// reader's type and its row here go together: a key whose type changes on purpose needs a migration, not a new row.
/// </summary>
public static class SavedKeys
{
    /// <summary>The main record and its version, without which no other key of a save is whole.</summary>
    public static SaveSchema OfRecord() => new SaveSchema()
        .Requires(DataBase.VersionKey)
        .Main(DataBase.DataKey)
        .Holds<string>(DataBase.VersionKey)
        .Holds(DataBase.DataKey, IsRecord, SalvageRecord);

    /// <summary>The record's keys and those of the progression, with the goal categories and shop tabs of a config.</summary>
    public static SaveSchema Of(GameConfig config)
    {
        var schema = OfRecord()
            .Holds<Dictionary<EGoalType, GoalLevelData>>(GoalsSystem.levelsSaveKey)
            .Holds<Dictionary<EItemType, bool>>(ItemsSystem.newItemsSaveKey)
            .Holds<Dictionary<EItemType, int>>(ItemsSystem.lateItemsSaveKey)
            .Holds<Dictionary<EItemType, int>>(ItemsSystem.pendingItemsSaveKey)
            .Holds<Dictionary<EItemType, int>>(ItemsSystem.collectedItemsSaveKey)
            .Holds<Dictionary<EPromptType, int>>(PromptsSystem.promptsSaveKey)
            .Holds<ReturnSaveData>(ReturnSystem.returnDataSaveKey)
            .Holds<ReturnSaveData>(DaySystem.dataSaveKey)
            .Holds<Dictionary<EResourceType, ClipboardLabelData>>(ClipboardPanelUI.DataSaveKey)
            .Holds<HashSet<EEnemyType>>(EnemyPopupPanelUI.seenEnemiesSaveKey)
            .Holds<bool>(WelcomeSystem.welcomeGameSaveKey)
            .Holds<bool>(WelcomeSystem.welcomeBaseSaveKey);
        foreach (var category in config.Goals.GoalsCategories)
        {
            schema.Holds<GoalsCategoryData>(category.SaveKey);
        }

        foreach (var tab in config.ShopConfigs)
        {
            schema.Holds<EItemType>(tab.SaveKey);
        }

        return schema;
    }

    /// <summary>The record is kept as a JSON text within the save's JSON, and must read as a record too.</summary>
    private static bool IsRecord(string json) => Json.TryRead(json, out string? text) && Json.TryRead(text, out Data? _);

    private static string? SalvageRecord(string json) =>
        Json.TryRead(json, out string? text) && Json.Salvage<Data>(text) is { } kept ? Json.Write(kept) : null;
}
