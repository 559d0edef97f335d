namespace Farshore.Playtest.Playing;

/// <summary>Goes where the tutorial's arrow points, and waits there for it to move on.</summary>
public sealed class Pupil(Legs legs, Chores chores, Lessons? lessons = null)
{
    private const float PatienceSeconds = 8;
    private const float RestSeconds = 10;
    private const float BesideAThing = 1.3f;

    public Lessons Lessons { get; } = lessons ?? new Lessons();

    public bool FollowArrow()
    {
        Lessons.IsBeingTaught |= Sight.Hint != "" || Sight.Arrow is not null;
        if (Sight.Arrow is not { } place || !chores.IsDue(place))
        {
            return false;
        }

        bool HasMovedOn() => Sight.Arrow is not { } now || Util.Distance2D(now, place) > FloorPad.Radius;

        var pad = Sight.Running<FloorPad>().FirstOrDefault(pad => Util.Distance2D(pad.Position, place) < Legs.OnThePad);
        if (pad is not null)
        {
            Lessons.Shown.Add(pad.Object.GetFullName());
        }

        var hasArrived = pad is not null
            ? legs.StepOn(pad, HasMovedOn, PatienceSeconds)
            : legs.Visit(place, HasMovedOn, PatienceSeconds) || legs.Visit(place, HasMovedOn, PatienceSeconds, BesideAThing);
        chores.Take(place, HasMovedOn() ? 0 : RestSeconds);
        return hasArrived;
    }
}

/// <summary>What the player remembers of the lessons he has had, also after he has quit and come back.</summary>
public sealed class Lessons
{
    /// <summary>The pads, by name, that the arrow has led him onto.</summary>
    public HashSet<string> Shown { get; } = [];

    /// <summary>He has had a lesson, so he takes the game to be still teaching him.</summary>
    public bool IsBeingTaught { get; set; }

    /// <summary>The arrow has shown him the pad that takes the ship from the base back to the map.</summary>
    public bool HasBeenShownTheWayOut { get; set; }

    public bool HasBeenShown(FloorPad pad) => Shown.Contains(pad.Object.GetFullName());
}
