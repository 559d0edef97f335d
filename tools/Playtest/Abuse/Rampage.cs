using Farshore.Playtest.Playing;
using Farshore.Playtest.Voyaging;

namespace Farshore.Playtest.Abuse;

/// <summary>A monkey's time with one save: sittings of random length with random frame times, each ended by a sudden quit.</summary>
public sealed class Rampage(int seed, string dataFolder)
{
    private const float ShortestSitting = 2;
    private const float LongestSitting = 200;
    private const float StallChance = 0.02f;
    private const float LongestAbsenceHours = 30;

    private readonly Dice dice = new(seed);
    private DateTimeOffset date = TimeProvider.System.GetUtcNow();

    /// <summary>Lets the monkey loose, then the scripted player on the last sitting as the monkey left it.</summary>
    public string Run(float seconds)
    {
        for (var starts = 1; ; starts++)
        {
            var length = MathF.Min(seconds, dice.Range(ShortestSitting, LongestSitting));
            seconds -= length;
            using var session = new Session(dice.Range(0, int.MaxValue), dataFolder, date);
            session.Stepped += new Watchdog(session).Look;
            Sit(session, length);
            date = date.AddSeconds(length).AddHours(dice.Value < 0.3f ? dice.Range(0, LongestAbsenceHours) : 0);
            if (seconds <= 0)
            {
                session.FrameSeconds = 1 / 60f;
                new Voyage(session, new Pilot(session), TextWriter.Null).WinIsland();
                return $"Seed {seed}: {starts} starts; the scripted player then won island {Data.Current.countIsland}.";
            }
        }
    }

    private void Sit(Session session, float length)
    {
        var monkey = new Monkey(session, dice);
        void VaryFrameTime() => session.FrameSeconds = dice.Value < StallChance ? Host.MaxStep : 1 / dice.Range(20f, 144f);

        // The sitting ends wherever the monkey happens to be, as a quit does.
        session.Stepped += VaryFrameTime;
        session.PlayUntil(() => session.Seconds >= length, () => monkey.Act());
        session.Stepped -= VaryFrameTime;
    }
}
