using Farshore.Playtest.Playing;
using Farshore.Playtest.Voyaging;

namespace Farshore.Playtest.Abuse;

/// <summary>
/// A monkey's time with one save: sittings of random length with random frame times, each ended by a quit or by a kill,
/// which leaves the save as the last commit wrote it.
/// </summary>
public sealed class Rampage(int seed, string dataFolder, DateTimeOffset firstStart)
{
    private const float ShortestSitting = 2;
    private const float LongestSitting = 300;
    private const float StallChance = 0.02f;
    private const float AbsenceChance = 0.3f;
    private const float LongestAbsenceHours = 50;
    private const float KillChance = 0.4f;

    // Quits do most harm just after something has been won or a screen has changed, while rewards are on their way.
    private const float RashQuitChance = 0.06f;
    private const float LongestRashDelay = 1.5f;

    /// <summary>These also change on the map, where a quit does not save. None of them is anything earned.</summary>
    private static readonly string[] SetOnTheMap =
        [nameof(Data.gameTime), nameof(Data.IsBaseMode), nameof(Data.IsBaseButton), nameof(Data.isWinFirstBoss)];

    private readonly Dice dice = new(seed);
    private DateTimeOffset date = firstStart;

    private static object Moment => (Singleton<ScreensSystem>.OrNull?.CurrentType, Singleton<RewardsSystem>.OrNull?.IsPaying,
        Singleton<BattleManager>.OrNull?.IsBlockCheck, Singleton<BattleManager>.OrNull?.IsWin, Data.Current.shipLevel,
        Singleton<UIManager>.OrNull?.panelAdBreak.wheel.mode);

    /// <summary>Lets the monkey loose, then the scripted player on the last sitting as the monkey left it.</summary>
    public string Run(float seconds)
    {
        using var auditor = new Auditor();
        Data? left = null;
        var kills = 0;
        for (var starts = 1; ; starts++)
        {
            KilledSave? killed = null;
            using (var session = new Session(dice.Range(0, int.MaxValue), dataFolder, date))
            {
                CheckNothingWasLost(left);
                auditor.NoteRestart();
                session.Stepped += auditor.Look;
                session.Stepped += new Watchdog(session).Look;
                Sit(session, MathF.Min(seconds, dice.Range(ShortestSitting, LongestSitting)));
                seconds -= (float)session.Seconds;
                if (seconds <= 0)
                {
                    session.FrameSeconds = 1 / 60f;
                    new Voyage(session, new Pilot(session), TextWriter.Null).WinIsland();
                    return $"Seed {seed}: {starts} starts, {kills} of them after a kill; the scripted player then won island "
                        + $"{Data.Current.countIsland}.";
                }

                date = date.AddSeconds(session.Seconds).AddHours(dice.Value < AbsenceChance ? dice.Range(0, LongestAbsenceHours) : 0);
                killed = dice.Value < KillChance ? KilledSave.Take(session, dataFolder) : null;
                left = killed is null ? Data.Current : killed.Record;
                if (killed is not null)
                {
                    // What the game does as it ends from here on, the kill takes back.
                    auditor.NoteKill(Data.Current.countIsland);
                    kills++;
                }
            }

            killed?.Restore(dataFolder);
        }
    }

    /// <summary>Holds the loaded record against the one that the last sitting ended with, or that its kill left.</summary>
    public static void CheckNothingWasLost(Data? left)
    {
        if (left is not null && Json.TryRead(Saves.Load(DataBase.DataKey, ""), out Data? stored))
        {
            var unsaved = typeof(Data).GetFields().ExceptBy(SetOnTheMap, field => field.Name)
                .FirstOrDefault(field => Json.Write(field.GetValue(stored)) != Json.Write(field.GetValue(left)));
            Watchdog.Require(unsaved is null, $"The quit did not save {unsaved?.Name}");
        }
    }

    private void Sit(Session session, double end)
    {
        var monkey = new Monkey(session, dice);
        var moment = Moment;
        void Meddle()
        {
            session.FrameSeconds = dice.Value < StallChance ? Host.MaxStep : 1 / dice.Range(20f, 144f);
            if (!moment.Equals(Moment) && dice.Value < RashQuitChance)
            {
                end = Math.Min(end, session.Seconds + dice.Range(0, LongestRashDelay));
            }

            moment = Moment;
        }

        // The sitting ends wherever the monkey happens to be, as a quit does.
        session.Stepped += Meddle;
        session.PlayUntil(() => session.Seconds >= end, monkey.Act);
        session.Stepped -= Meddle;
    }
}
