/*
 * Plays on with the pilot's actions until a condition holds, or throws after three hours of
 * session time.
 */
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Benchmarking;

/// <summary>Sends the scripted player to where a measurement is made.</summary>
internal static class Errands
{
    private const float PatienceSeconds = 3 * 60 * 60;

    public static void PlayUntil(this Pilot pilot, Session session, Func<bool> condition)
    {
        var giveUp = session.Seconds + PatienceSeconds;
        session.PlayUntil(() => condition() || session.Seconds > giveUp, pilot.Act);
        // Running out of patience ends the play too, so the condition is asked again.
        if (!condition())
        {
            throw new PlayException($"No progress: {Sight.Describe()}");
        }
    }
}
