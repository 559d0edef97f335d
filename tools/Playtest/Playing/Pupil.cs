namespace Farshore.Playtest.Playing;

/// <summary>Goes where the tutorial's arrow points, and waits there for it to move on.</summary>
public sealed class Pupil(Legs legs, Chores chores)
{
    private const float PatienceSeconds = 8;
    private const float RestSeconds = 10;
    private const float BesideAThing = 1.3f;

    public bool FollowArrow()
    {
        if (Sight.Arrow is not { } place || !chores.IsDue(place))
        {
            return false;
        }

        bool HasMovedOn() => Sight.Arrow is not { } now || Util.Distance2D(now, place) > FloorPad.Radius;

        var pad = Sight.Running<FloorPad>().FirstOrDefault(pad => Util.Distance2D(pad.Position, place) < Legs.OnThePad);
        var hasArrived = pad is not null
            ? legs.StepOn(pad, HasMovedOn, PatienceSeconds)
            : legs.Visit(place, HasMovedOn, PatienceSeconds) || legs.Visit(place, HasMovedOn, PatienceSeconds, BesideAThing);
        chores.Take(place, HasMovedOn() ? 0 : RestSeconds);
        return hasArrived;
    }
}
