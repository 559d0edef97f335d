using Farshore.Content.Harbour;
using Farshore.Content.Islands;
using Farshore.Content.Ships;
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Benchmarking;

/// <summary>The saves that the trials start from. The scripted player earns them, from a new game.</summary>
internal sealed class Milestones(string folder)
{
    public const int Seed = 1;

    private const float CoarseFrameSeconds = 1 / 20f;

    public string Folder => folder;

    /// <summary>On the map, with the last island ahead and the rank for the last ship.</summary>
    public string LastIsland => Path.Combine(folder, "last-island");

    /// <summary>The same, with everything at the home base bought.</summary>
    public string BuiltBase => Path.Combine(folder, "built-base");

    public bool AreReached => Directory.Exists(LastIsland) && Directory.Exists(BuiltBase);

    private static bool IsLastIslandAhead => Stage.SceneName == SceneNames.Map
        && (Data.Current.curIsland + 1) % Voyage.Islands.Data.Length == 0
        && Data.Current.level >= DeckPlans.All[^1].Rank;

    private static bool IsBaseBuilt => Sight.IsAboard && Stage.Find<HomeBase>() is { } harbour
        && harbour.Object.AllInChildren<PurchasePlace>(inactiveToo: true).TrueForAll(pad => pad.IsUnlock());

    public void Reach()
    {
        Earn(LastIsland, from: null, session => new Pilot(session).PlayUntil(session, () => IsLastIslandAhead));
        Earn(BuiltBase, from: LastIsland, session => new Pilot(session).PlayUntil(session, () => IsBaseBuilt));
    }

    private static void Earn(string save, string? from, Action<Session> play)
    {
        if (Directory.Exists(save))
        {
            return;
        }

        Console.WriteLine($"Playing for the save \"{Path.GetFileName(save)}\"...");
        using var scratch = new ScratchFolder(from);
        using (var session = new Session(Seed, scratch.Path) { FrameSeconds = CoarseFrameSeconds })
        {
            play(session);
        }

        scratch.CopyTo(save);
    }
}
