using Farshore.Content.Chart;
using Farshore.Content.Config;
using Farshore.Content.Islands;
using Farshore.Content.Models;
using Farshore.Content.Ships;

namespace Farshore.Content.Scenes;

/// <summary>
/// While one scene shows, builds what the next would otherwise build on its first frame, one piece a frame, so that
/// the scene keeps its pace; what it has no time left for is built where it is needed, as before.
/// </summary>
public sealed class Foresight(Func<IEnumerable<Action>> plan) : Component
{
    private readonly Queue<Action> pieces = new();

    /// <summary>
    /// The title foresees the map's tables, the readers of the saved records that its systems load, the ship's hull
    /// and the miniatures of the islands in sight of it, then the island to which the ship sails.
    /// </summary>
    public static Foresight OfTitle() => new(TitlePieces);

    /// <summary>The map foresees the deck that the ship will show off the island or in harbour: its machines and monitors.</summary>
    public static Foresight OfMap() => new(MapPieces);

    protected override void OnFirstFrame()
    {
        foreach (Action piece in plan())
        {
            pieces.Enqueue(piece);
        }
    }

    protected override void OnFrame()
    {
        if (pieces.TryDequeue(out var piece))
        {
            piece();
        }
    }

    private static IEnumerable<Action> TitlePieces()
    {
        yield return static () => _ = Configs.Game;
        yield return static () => _ = ItemTable.Info;
        yield return static () => _ = (OlderTables.Global, OfferTables.Breaks, OfferTables.Wheels);
        yield return static () =>
        {
            Json.Rehearse<ReturnSaveData>();
            Json.Rehearse<Dictionary<EItemType, bool>>();
            Json.Rehearse<Dictionary<EItemType, int>>();
            Json.Rehearse<Dictionary<EPromptType, int>>();
        };
        yield return static () =>
        {
            Json.Rehearse<Dictionary<EResourceType, ClipboardLabelData>>();
            Json.Rehearse<Dictionary<EGoalType, GoalLevelData>>();
            Json.Rehearse<GoalsCategoryData>();
            Json.Rehearse<EItemType>();
            Json.Rehearse<HashSet<EEnemyType>>();
        };
        yield return static () => _ = Carriers.HullOf(Data.Current.shipLevel);
        foreach (var plan in Voyage.Plans.Where((_, index) => Math.Abs(index - Voyage.Current) <= WorldMap.IslandsInSight))
        {
            yield return () => _ = plan.Miniature.Mesh;
        }

        foreach (var piece in Voyage.ForeseeCurrent())
        {
            yield return piece;
        }
    }

    private static IEnumerable<Action> MapPieces()
    {
        var foreseen = Host.Current.Scenery.Foreseen;
        var (machines, monitors) = Fleet.Foresee();
        foreach (var machine in machines)
        {
            yield return () => foreseen.Add(machine.Mesh);
        }

        foreach (var monitor in monitors)
        {
            yield return () => foreseen.Add(monitor.Texture);
        }
    }
}
