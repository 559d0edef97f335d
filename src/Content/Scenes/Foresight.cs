using Farshore.Content.Chart;
using Farshore.Content.Config;
using Farshore.Content.Islands;
using Farshore.Content.Models;

namespace Farshore.Content.Scenes;

/// <summary>
/// While the title shows, builds what the next scenes would otherwise build on their first frames: the map's tables,
/// the readers of the saved records that its systems load, the ship's hull and the miniatures of the islands in sight
/// of it, then the island to which the ship sails. One piece a frame, so that the title keeps its pace; what the title
/// has no time left for is built where it is needed, as before.
/// </summary>
public sealed class Foresight : Component
{
    private readonly Queue<Action> pieces = new();

    protected override void OnFirstFrame()
    {
        pieces.Enqueue(static () => _ = Configs.Game);
        pieces.Enqueue(static () => _ = ItemTable.Info);
        pieces.Enqueue(static () => _ = (OlderTables.Global, OfferTables.Breaks, OfferTables.Wheels));
        pieces.Enqueue(static () =>
        {
            Json.Rehearse<ReturnSaveData>();
            Json.Rehearse<Dictionary<EItemType, bool>>();
            Json.Rehearse<Dictionary<EItemType, int>>();
            Json.Rehearse<Dictionary<EPromptType, int>>();
        });
        pieces.Enqueue(static () =>
        {
            Json.Rehearse<Dictionary<EResourceType, ClipboardLabelData>>();
            Json.Rehearse<Dictionary<EGoalType, GoalLevelData>>();
            Json.Rehearse<GoalsCategoryData>();
            Json.Rehearse<EItemType>();
            Json.Rehearse<HashSet<EEnemyType>>();
        });
        pieces.Enqueue(static () => _ = Carriers.HullOf(Data.Current.shipLevel));
        var target = Data.Current.curIsland % Voyage.Plans.Count;
        foreach (var plan in Voyage.Plans.Where((_, index) => Math.Abs(index - target) <= WorldMap.IslandsInSight))
        {
            pieces.Enqueue(() => _ = plan.Miniature.Mesh);
        }

        Array.ForEach(Voyage.ForeseeCurrent(), pieces.Enqueue);
    }

    protected override void OnFrame()
    {
        if (pieces.TryDequeue(out var piece))
        {
            piece();
        }
    }
}
