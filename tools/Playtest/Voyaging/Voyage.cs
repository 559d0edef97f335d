/*
 * Plays island after island and writes a table of them to the log. Sail subscribes the lookout,
 * then for each island hands it a fresh Leg, lets WinIsland drive the pilot, and prints a row; the
 * totals follow after the last island.
 */
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Voyaging;

/// <summary>Lets a pilot win one island after another, and keeps the log.</summary>
public sealed class Voyage(Session session, Pilot pilot, TextWriter log)
{
    /// <summary>An island that takes longer than this counts as no progress.</summary>
    private const float PatienceSeconds = 40 * 60;

    private readonly Lookout lookout = new(session);

    /// <summary>
    /// The number is a total for the save, not for this call: with 3 islands already won, 5 means
    /// two more. Call it once per Voyage, as each call subscribes the lookout.
    /// </summary>
    public void Sail(int islands)
    {
        session.Stepped += lookout.Watch;
        log.WriteLine("island  name                  time  fight   base  launches  lost  most  spent  coins  stars  rank  ship");
        while (Data.Current.countIsland < islands)
        {
            var (index, start, launches) = (Data.Current.curIsland, session.Seconds, Data.Current.attackCount);
            lookout.Leg = new Leg();
            WinIsland();
            WriteRow(index, session.Seconds - start, Data.Current.attackCount - launches);
        }

        var total = TimeSpan.FromSeconds(session.Seconds);
        log.WriteLine($"In all {total:h\\:mm\\:ss}. Tasks done: {Data.Current.ChallengeDone.Count}.");
        log.WriteLine($"Tutorial steps seen: {string.Join(' ', lookout.Steps)}");
        log.WriteLine($"Used: {string.Join(", ", lookout.Used)}.");
        log.WriteLine($"Never used: {string.Join(", ", lookout.Unused.DefaultIfEmpty("nothing"))}.");
    }

    /// <summary>Plays until one more island is won and the ship is back on the map.</summary>
    public void WinIsland()
    {
        var (won, giveUp) = (Data.Current.countIsland, session.Seconds + PatienceSeconds);
        // A win alone does not end the loop; the pilot goes on acting until the ship is left. Act
        // must let session time pass, or the patience limit is never reached.
        while (Data.Current.countIsland == won || Sight.IsAboard)
        {
            pilot.Act();
            if (session.Seconds > giveUp)
            {
                throw new PlayException($"No progress: {Sight.Describe()}");
            }
        }
    }

    /// <summary>
    /// The format drops whole hours, so 65 minutes would read 5:00. WinIsland returns only within
    /// its 40 minutes, which keeps a row's figures below that.
    /// </summary>
    private static string Minutes(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"m\:ss");

    private void WriteRow(int index, double seconds, int launches)
    {
        var (data, leg) = (Data.Current, lookout.Leg);
        var islands = ContentManager.instance.GameConfig.Islands.Data;
        // The time column leaves out the base: 300 seconds with 60 of them in the base print as
        // 4:00 and 1:00. The index wraps round, so in a table of ten, index 12 takes the title of
        // entry 2.
        log.WriteLine(
            $"{data.countIsland,6}  {islands[index % islands.Length].Title,-20} {Minutes(seconds - leg.HarbourSeconds),5}  "
            + $"{Minutes(leg.FightSeconds),5}  {(leg.HarbourSeconds > 0 ? Minutes(leg.HarbourSeconds) : ""),5}  {launches,8}  "
            + $"{leg.Lost,4}  {leg.MostUnits,4}  {leg.Spent,5}  {data.playerInventory.Coins,5}  "
            + $"{data.stars,5}  {data.level,4}  {data.shipLevel,4}");
    }
}
