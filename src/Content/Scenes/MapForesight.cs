using Farshore.Content.Chart;
using Farshore.Content.Config;
using Farshore.Content.Islands;
using Farshore.Content.Models;

namespace Farshore.Content.Scenes;

/// <summary>
/// While the title shows, builds what the map would otherwise build on its first frame: its tables, the ship's
/// hull, the miniatures of the islands in sight of it, and the readers of the saved records that are read first.
/// One piece a frame, so that the title keeps its pace.
/// </summary>
public sealed class MapForesight : Component
{
    private readonly Queue<Action> pieces = new();

    protected override void OnFirstFrame()
    {
        pieces.Enqueue(static () => _ = Configs.Game);
        pieces.Enqueue(static () => _ = ItemTable.Info);
        pieces.Enqueue(static () => _ = (OlderTables.Global, OfferTables.Breaks, OfferTables.Wheels));
        pieces.Enqueue(static () => _ = Carriers.HullOf(Data.Current.shipLevel));
        var target = Data.Current.curIsland % Voyage.Plans.Count;
        foreach (var plan in Voyage.Plans.Where((_, index) => Math.Abs(index - target) <= WorldMap.IslandsInSight))
        {
            pieces.Enqueue(() => _ = plan.Miniature.Mesh);
        }

        pieces.Enqueue(Json.Rehearse<ReturnSaveData>);
        pieces.Enqueue(Json.Rehearse<Dictionary<EItemType, bool>>);
        pieces.Enqueue(Json.Rehearse<Dictionary<EItemType, int>>);
        pieces.Enqueue(Json.Rehearse<Dictionary<EPromptType, int>>);
        pieces.Enqueue(Json.Rehearse<Dictionary<EResourceType, ClipboardLabelData>>);
        pieces.Enqueue(Json.Rehearse<Dictionary<EGoalType, GoalLevelData>>);
        pieces.Enqueue(Json.Rehearse<GoalsCategoryData>);
        pieces.Enqueue(Json.Rehearse<EItemType>);
        pieces.Enqueue(Json.Rehearse<HashSet<EEnemyType>>);
    }

    protected override void OnFrame()
    {
        if (pieces.TryDequeue(out var piece))
        {
            piece();
        }
    }
}
