using System.Diagnostics;
using Farshore.Content.Sounds;
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Benchmarking;

/// <summary>How long a change of scene takes, from a cold start on the finished game's save, and what it leaves behind.</summary>
internal static class SceneTrial
{
    private const int Changes = 50;

    /// <summary>Map, island, map, base.</summary>
    private const int Round = 4;

    /// <summary>What the lists and pools that settle at their own sizes may still add, in all.</summary>
    private const double SlackMegabytes = 1;

    private const double Megabyte = 1024 * 1024;
    private const float SecondsOnFirstMap = 3;
    private const int GlimpsesOfScene = 3;

    public static void Run(Milestones saves, Scorecard card)
    {
        card.Heading($"{Changes} changes of scene after a first round, each to the end of its first picture");
        using var photographer = new Photographer();
        using var folder = new ScratchFolder(saves.BuiltBase);
        using var session = new Session(Milestones.Seed, folder.Path);
        Exception? soundFault = null;
        var synthesis = Sfx.WarmUp(new Playback { Failed = error => soundFault = error });

        var first = new Samples();
        first.Add(WatchInRealTime(session, photographer, () => Stage.SceneName == SceneNames.Map));
        var leave = session.Seconds + SecondsOnFirstMap;
        WatchInRealTime(session, photographer, () => session.Seconds > leave);
        card.Note("title to map", first.Most, "ms");
        for (var change = 1; change <= Round; change++)
        {
            first.Add(Change(session, photographer, change));
        }

        // The songs are made once, while the first scenes play. Their making is no growth, but a song half made when the
        // heap is weighed would count as some, so the later visits begin once it is done.
        synthesis.Join();
        if (soundFault is not null)
        {
            throw new PlayException($"The sound could not be synthesised: {soundFault}");
        }

        var (later, resident, heapBefore) = (new Samples(), new Samples(), LiveMegabytes());
        for (var change = 1; change <= Changes || change % Round != 1; change++)
        {
            later.Add(Change(session, photographer, change));
            resident.Add(Environment.WorkingSet / Megabyte);
        }

        card.AtMost("first visits, slowest", first.Most, 300, "ms");
        card.Note("later visits, median", later.Median, "ms");
        card.AtMost("later visits, slowest", later.Most, 300, "ms");
        card.AtMost("resident memory, sounds included, most", resident.Most, 400, "MB");
        card.AtMost("growth of the live heap", LiveMegabytes() - heapBefore, SlackMegabytes, "MB");
    }

    private static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    /// <summary>Steps and draws at the wall clock's pace, and returns the milliseconds of the last frame.</summary>
    private static double WatchInRealTime(Session session, Photographer photographer, Func<bool> until)
    {
        var milliseconds = 0.0;
        while (!until())
        {
            milliseconds = Frame(session, photographer);
            session.FrameSeconds = MathF.Min((float)milliseconds / 1000, Host.MaxStep);
        }

        return milliseconds;
    }

    private static double Change(Session session, Photographer photographer, int change)
    {
        Data.Current.IsBaseMode = change % Round == Round - 1;
        Stage.Load(change % 2 == 0 ? SceneNames.Map : SceneNames.Game);
        var milliseconds = Frame(session, photographer);
        for (var glimpse = 0; glimpse < GlimpsesOfScene; glimpse++)
        {
            session.Wait(1);
            photographer.Draw(session.Host);
        }

        return milliseconds;
    }

    private static double Frame(Session session, Photographer photographer)
    {
        var start = Stopwatch.GetTimestamp();
        session.Step();
        photographer.Draw(session.Host);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
