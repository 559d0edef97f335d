using Farshore.Playtest.Gallery;
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Benchmarking;

/// <summary>What a frame costs on the first deck, at the finished base and in the heaviest fight.</summary>
internal static class FrameTrials
{
    /// <summary>An idle deck makes nothing in its frames: the minute's line in the play log is formatted into the log's buffer.</summary>
    private const double DeckBytes = 0;

    /// <summary>
    /// The built base's works never come to rest while the captain idles: they make a plane or a load of goods every few
    /// seconds, and their counters' texts change with them. Its drawing makes nothing but what a counter or a sign shows
    /// for the first time in the stretch, such as a digit or a colour not yet on the atlas, which is painted once.
    /// </summary>
    private const double BaseBytes = 46;

    /// <summary>
    /// A fight builds its explosions, wrecks and planes as they come, shows pictures for the first time, and stores the
    /// record every few seconds.
    /// </summary>
    private const double FightBytes = 830;
    private const int DrawnFrames = 240;
    private const int SeaFrames = 60;
    private const float SettleSeconds = 4;
    private const float IdleSeconds = 30;
    private const float RowSeconds = 120;
    private const int MostStretches = 2;

    /// <summary>Outside the busiest seconds of a fight, one frame in so many is drawn.</summary>
    private const int GlimpseFrames = 40;

    public static void FirstDeck(Milestones saves, Scorecard card) =>
        Idle(card, "The first deck, idle", save: null, atBase: false, DeckBytes);

    public static void BuiltBase(Milestones saves, Scorecard card) =>
        Idle(card, "The fully built base, idle", saves.BuiltBase, atBase: true, BaseBytes);

    /// <summary>The same fight is played three times: to find its busiest moment, to draw it, and to time its steps.</summary>
    public static void HeaviestFight(Milestones saves, Scorecard card)
    {
        using var photographer = new Photographer();
        var (frame, busiestFrame, mostUnits, ship) = (0, 0, 0, 0);
        Fight(saves, () =>
        {
            var units = Sight.Battle.PlayerUnits.Count(unit => unit.IsActivateBattle) + Sight.Battle.EnemyUnits.Count;
            (mostUnits, busiestFrame) = units > mostUnits ? (units, frame) : (mostUnits, busiestFrame);
            (ship, frame) = (Data.Current.shipLevel, frame + 1);
        });
        card.Heading($"The last island from ship {ship}: {frame} frames of fighting, with up to {mostUnits} units");

        var (busiest, glimpses, sea) = (new DrawMeter(photographer), new DrawMeter(photographer), new DrawMeter(photographer));
        DrawSea(sea);
        frame = 0;
        var collections = GC.CollectionCount(GC.MaxGeneration);
        Fight(saves, () =>
        {
            var isBusiest = frame >= busiestFrame && frame < busiestFrame + DrawnFrames;
            (isBusiest ? busiest : frame % GlimpseFrames == 0 ? glimpses : null)?.Draw(Host.Current);
            collections = frame++ == 0 ? -GC.CollectionCount(GC.MaxGeneration) : collections;
        });
        collections += GC.CollectionCount(GC.MaxGeneration);
        DrawSea(sea);

        var steps = Fight(saves, () => { });
        ReportSteps(card, steps, busiest, FightBytes);
        card.AtMost("full collections", collections, 0, "");
        ReportDrawing(card, steps, busiest, sea, Math.Max(busiest.Calls.Most, glimpses.Calls.Most));
    }

    private static StepMeter Fight(Milestones saves, Action eachFrame)
    {
        static bool IsFighting() => Sight.IsAboard && Sight.Battle is { IsBattle: true, IsWin: false } && !Sight.IsMenuOpen;

        using var folder = new ScratchFolder(saves.LastIsland);
        using var session = new Session(Milestones.Seed, folder.Path);
        using var steps = new StepMeter(session, IsFighting);
        session.Stepped += () => (IsFighting() ? eachFrame : null)?.Invoke();
        new Pilot(session) { VisitsBase = false }.PlayUntil(session, () => Sight.IsAboard && Sight.Battle.IsWin);
        return steps;
    }

    private static void Idle(Scorecard card, string title, string? save, bool atBase, double mostBytes)
    {
        card.Heading(title);
        using var photographer = new Photographer();
        var sea = new DrawMeter(photographer);
        DrawSea(sea);
        var (steps, drawing) = Idle(save, atBase, photographer);
        DrawSea(sea);
        ReportSteps(card, steps, drawing, mostBytes);
        ReportDrawing(card, steps, drawing, sea, drawing.Calls.Most);
    }

    /// <summary>
    /// Steps and draws a stretch in which the captain idles in the scene that a player sees: the deck's hangars have filled
    /// their rows, and nothing covers the scene. A prize break comes every few minutes and hides the whole scene behind
    /// its wheel, so a stretch that one fell in is measured again once the break has been taken.
    /// </summary>
    private static (StepMeter Steps, DrawMeter Drawing) Idle(string? save, bool atBase, Photographer photographer)
    {
        using var folder = new ScratchFolder(save);
        using var session = new Session(Milestones.Seed, folder.Path);
        var pilot = new Pilot(session) { VisitsBase = atBase };
        bool IsIdle() => Sight.IsCaptainFree && Data.Current.IsBaseMode == atBase;
        for (var stretch = 1; ; stretch++)
        {
            pilot.PlayUntil(session, IsIdle);
            if (!session.WaitUntil(AreRowsFull, RowSeconds))
            {
                throw new PlayException($"The hangars had not filled their rows after {RowSeconds} s.");
            }

            session.Wait(SettleSeconds);
            DrawFrames(session, () => photographer.Draw(session.Host), DrawnFrames / 4);

            // The idle stretch is stepped and drawn frame by frame, so that what a frame allocates, drawing included, is
            // counted over the same frames, and the first showing of a picture weighs as it does in half a minute of play.
            var drawing = new DrawMeter(photographer);
            using var steps = new StepMeter(session, () => true);
            var isCovered = false;
            DrawFrames(session, () =>
            {
                drawing.Draw(session.Host);
                isCovered |= !IsIdle();
            }, IdleFrames(session));
            if (!isCovered)
            {
                return (steps, drawing);
            }

            if (stretch == MostStretches)
            {
                throw new PlayException($"Something covered the scene in each of {MostStretches} idle stretches.");
            }
        }
    }

    private static int IdleFrames(Session session) => (int)(IdleSeconds / session.FrameSeconds);

    /// <summary>Whether each hangar on deck has a plane in every place of its row, and so builds no more for now.</summary>
    private static bool AreRowsFull() => Data.Current.IsBaseMode
        || Stage.FindAll<UnitStorage>().TrueForAll(hangar => hangar.order?.IsPlace() != true);

    private static void DrawFrames(Session session, Action draw, int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            session.Step();
            draw();
        }
    }

    private static void DrawSea(DrawMeter meter)
    {
        using var shoot = new Shoot(Desktop.Windowing.WindowSize.Default);
        shoot.AtSea(_ => { }).LookAt(new Vector3(-22, -2, 0), 52, pitch: 27.5f);
        for (var frame = 0; frame < SeaFrames; frame++)
        {
            meter.Draw(shoot.Host);
        }
    }

    private static void ReportSteps(Scorecard card, StepMeter steps, DrawMeter drawing, double mostBytes)
    {
        card.AtMost("step without drawing, median", steps.Milliseconds.Median, 0.5, "ms");
        card.AtMost("step without drawing, 99th percentile", steps.Milliseconds.Percentile(99), 2, "ms");
        card.AtMost("allocation a frame, drawing included, mean", steps.Bytes.Mean + drawing.Bytes.Mean, mostBytes, Scorecard.Bytes);
    }

    private static void ReportDrawing(Scorecard card, StepMeter steps, DrawMeter drawing, DrawMeter sea, double mostCalls)
    {
        var frame = steps.Milliseconds.Median + drawing.Milliseconds.Median;
        card.AtMost("draw calls, most", mostCalls, 200, "");
        card.AtMost("preparing a frame's drawing, median", drawing.PreparationMilliseconds.Median, 1.5, "ms");
        card.Note("frame of empty sea, median", sea.Milliseconds.Median, "ms");
        card.Note("  on all processors together", sea.ProcessorMilliseconds.Median, "ms");
        card.Note("whole frame, median", frame, "ms");
        card.Note("  on all processors together", drawing.ProcessorMilliseconds.Median, "ms");
        card.Note("slowest frame's drawing", drawing.Milliseconds.Most, "ms");
        card.AtMost("whole frame against empty sea", frame / sea.Milliseconds.Median, 3, "times");
        card.AtLeast("frames a second", 1000 / frame, 25, "");
    }
}
