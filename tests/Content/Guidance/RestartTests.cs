/*
 * Plays one voyage as a chain of sessions over the same folder, ending a session whenever an
 * unseen step comes up aboard. A check after each frame fails the run if a hint stays away too
 * long or a session outlasts its patience. The set of seen steps carries over between sessions and
 * finally shows that the lessons of interest did come up.
 */
using Farshore.Playtest.Playing;

namespace Farshore.Tests.Content.Guidance;

/// <summary>A real voyage through the taught islands and the base, quit in the first frame of every step.</summary>
public sealed class RestartTests
{
    private const int TaughtIslands = 6;
    private const float PatienceSeconds = 900;

    /// <summary>Longer than a run of praises, during which the panel holds its hint back.</summary>
    private const float LongestSilence = 3;

    private double silentSince;

    private static string Step => Data.Current.tutorialStep;

    private static bool IsTaught => Data.Current.countIsland >= TaughtIslands;

    [Fact]
    public void QuittingAtEveryStepNeverLeavesThePlayerStuckOrWithoutAHint()
    {
        using var folder = new ScratchFolder();
        // The empty step counts as seen from the start, or the voyage would also quit where no
        // lesson is running.
        HashSet<string> seen = [""];
        // One Lessons object serves all the pilots, so what it holds outlives each quit.
        var lessons = new Lessons();
        for (var isDone = false; !isDone;)
        {
            using var session = new Session(seed: 2, folder.Path) { FrameSeconds = 1 / 30f };
            var pilot = new Pilot(session, lessons: lessons) { VisitsBase = !Data.Current.isTutorialEndBase };
            session.Stepped += () => ExpectAHint(session);
            session.PlayUntil(() => IsTaught || (Sight.IsAboard && !seen.Contains(Step)), pilot.Act);
            seen.Add(Step);
            isDone = IsTaught;
        }

        string[] expected =
            ["rankScroll2", "gun", "buyCell", "upgradePlaneButton", "dropArmor", "goal", "planeToShip", "goButtonToMap"];
        // Only these steps are demanded; others may come up as well and are quit at in the same
        // way.
        Assert.Empty(expected.Except(seen));
    }

    private void ExpectAHint(Session session)
    {
        var isSilent = Sight.IsAboard && PlayerMove.instance.timeMove > 0
            && !Sight.Battle.IsWin && Step != "" && Sight.Hint == "";
        // The mark follows the clock while a hint shows or none is due, and stands still in
        // silence: if it stops at 40 s, the first frame past 43 s fails.
        silentSince = isSilent ? silentSince : session.Seconds;
        if (session.Seconds - silentSince > LongestSilence || session.Seconds > PatienceSeconds)
        {
            Assert.Fail($"After {session.Seconds:F0} s, at '{Sight.Hint}': {Sight.Describe()}");
        }
    }
}
