using Farshore.Playtest.Playing;

namespace Farshore.Tests.Playtest;

/// <summary>The scripted player's runs fail on any fault of the game's, whether a hook's net caught it or nothing did.</summary>
public sealed class FaultTests
{
    public static TheoryData<bool, Exception> Faults => new()
    {
        { true, new InvalidOperationException("A hook failed.") },
        { false, new InvalidOperationException("A scene could not be built.") },
        { false, new OperationCanceledException("A wait was given up.") },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultFailsTheRun(bool inAHook, Exception fault)
    {
        var played = false;
        var verdict = Verdict.Of(() =>
        {
            using var session = new Session(seed: 1);
            session.Host.Scenes.Register("broken", _ => throw fault);
            Stage.NewObject("fault").Add(new Fault(inAHook, fault)).Object.Persist();
            var pilot = new Pilot(session);
            session.PlayUntil(() => session.Seconds > Fault.After * 2, pilot.Act);
            played = true;
        });

        Assert.Equal((1, false), (verdict, played));
    }

    /// <summary>Throws from its own hook, or has the engine build a scene that throws.</summary>
    private sealed class Fault(bool inAHook, Exception fault) : Component
    {
        public const float After = 2;

        protected override void OnFrame()
        {
            if (Clock.RealTime < After)
            {
                return;
            }

            if (inAHook)
            {
                throw fault;
            }

            Stage.Load("broken");
        }
    }
}
