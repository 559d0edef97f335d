/*
 * Drives a session as an obedient beginner: Start opens the game on a save folder, Obey follows
 * menus and arrow until a condition holds, and Restart opens a new session on the same folder.
 * Session, Hand and Legs are replaced at each start, so callers must read them from here and not
 * keep them across a restart.
 */
using Farshore.Playtest.Playing;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Content.Guidance;

/// <summary>Someone who does only what the game shows him, on a save that outlives a restart.</summary>
public sealed class Newcomer : IDisposable
{
    private readonly ScratchFolder folder = new();

    public Newcomer(Action<Data>? prepare = null) => Start(prepare);

    public Session Session { get; private set; } = null!;

    public Hand Hand { get; private set; } = null!;

    public Legs Legs { get; private set; } = null!;

    public void Restart()
    {
        // The old session must let go of the folder before the next one opens it; no preparation
        // is passed, so the save stands as it was left.
        Session.Dispose();
        Start(prepare: null);
    }

    public void Obey(Func<bool> until, float seconds = 60)
    {
        var pupil = new Pupil(Legs, new Chores(Session));
        var menus = new MenuHandler(Session, Hand);
        var end = Session.Seconds + seconds;
        Session.PlayUntil(until, () =>
        {
            // The limit counts the session's own seconds, not real ones, so a slow machine does
            // not fail the test.
            Assert.True(Session.Seconds < end, $"Lost at '{Sight.Hint}': {Sight.Describe()}");
            // An open menu is dealt with first, and the arrow is followed only in a round where no
            // menu needed attention.
            _ = menus.Attend() || pupil.FollowArrow();
            Session.Step();
        });
        Hand.Lift();
    }

    public void Dispose()
    {
        // The session goes before the folder that it saves into.
        Session.Dispose();
        folder.Dispose();
    }

    /// <summary>Goes aboard, clicks to play and takes the first steps.</summary>
    private void Start(Action<Data>? prepare)
    {
        Session = new Session(seed: 1, folder.Path) { FrameSeconds = 1 / 30f };
        Hand = new Hand(Session);
        Legs = new Legs(Session, Hand);
        Staged.SkipIntroductions();
        // The save is changed before the game scene opens, so that the scene is built from the
        // prepared data.
        prepare?.Invoke(Data.Current);
        Session.Host.Scenes.Open(SceneNames.Game);
        Session.Wait(2.5f);
        Hand.TapTheWorld();
        Hand.Drag(new Vector2(0, 20));
        Hand.Lift();
        Session.Wait(1);
    }
}
