using Farshore.Content.Chart;
using Farshore.Content.Config;
using Farshore.Content.Islands;
using Farshore.Content.Models;

namespace Farshore.Content.Scenes;

/// <summary>
/// While the title shows, builds what the map would otherwise build on its first frame: its tables, the ship's
/// hull and the miniatures of the islands in sight of it. One piece a frame, so that the title keeps its pace.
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
    }

    protected override void OnFrame()
    {
        if (pieces.TryDequeue(out var piece))
        {
            piece();
        }
    }
}
