namespace Farshore.Playtest.Playing;

/// <summary>Walks the captain by dragging the stick.</summary>
public sealed class Legs(Session session, Hand hand)
{
    /// <summary>Near enough to a pad's middle to press it.</summary>
    public const float OnThePad = 0.5f;

    private const float StickLength = 60;
    private const float LookAhead = 0.8f;
    private const float SecondsPerPoint = 0.3f;
    private const float SettleSeconds = 0.15f;
    private const float ClearingSeconds = 0.3f;

    /// <summary>Walks to within reach of a place and lets go. False when there is no way, or something came between.</summary>
    public bool WalkTo(Vector3 goal, float reach = OnThePad)
    {
        if (!Sight.IsCaptainFree || (RouteFinder.Find(Sight.Captain, goal, reach) ?? StepClear(goal, reach)) is not { } route)
        {
            return false;
        }

        var giveUp = session.Seconds + 1 + route.Count * SecondsPerPoint;
        for (var next = 0; next < route.Count && Sight.IsCaptainFree && session.Seconds < giveUp;)
        {
            // He glides on for a moment after the stick is let go.
            var isLast = next == route.Count - 1;
            if (Util.Distance2D(Sight.Captain, route[next]) < (isLast ? OnThePad : LookAhead))
            {
                next++;
                continue;
            }

            var way = Quaternion.Conjugate(CameraController.instance.Rotation).Rotate((route[next] - Sight.Captain).Flat());
            hand.Drag(Vector2.Normalize(new Vector2(way.X, way.Z)) * StickLength);
        }

        hand.Lift();
        session.Wait(SettleSeconds);
        return Sight.IsAboard && Util.Distance2D(Sight.Captain, goal) <= reach + OnThePad;
    }

    /// <summary>
    /// Pushes the stick each way in turn, as a person does whose captain stands too tight against a wall for the
    /// route finder's clearance, and answers the first route that then opens.
    /// </summary>
    private List<Vector3>? StepClear(Vector3 goal, float reach)
    {
        if (!RouteFinder.IsHemmedIn(Sight.Captain))
        {
            return null;
        }

        Vector2[] ways = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        foreach (var way in ways)
        {
            var until = session.Seconds + ClearingSeconds;
            while (session.Seconds < until && Sight.IsCaptainFree)
            {
                hand.Drag(way * StickLength);
            }

            hand.Lift();
            if (Sight.IsCaptainFree && RouteFinder.Find(Sight.Captain, goal, reach) is { } route)
            {
                return route;
            }
        }

        return null;
    }

    /// <summary>Walks to a place and stands there until something has happened, or for some seconds at most.</summary>
    public bool Visit(Vector3 goal, Func<bool> isDone, float seconds, float reach = OnThePad)
    {
        if (!WalkTo(goal, reach))
        {
            return false;
        }

        session.WaitUntil(() => !Sight.IsCaptainFree || isDone(), seconds);
        return true;
    }

    /// <summary>Steps onto a pad afresh, since a pad acts once for each visit.</summary>
    public bool StepOn(Component pad, Func<bool> isDone, float seconds)
    {
        if (Util.Distance2D(Sight.Captain, pad.Position) <= FloorPad.Radius)
        {
            StepOff(pad);
        }

        return Visit(pad.Position, isDone, seconds);
    }

    public bool Trade(StockPlace place, Func<bool> isDone, float seconds) =>
        Visit(place.itemPos!.Position, isDone, seconds, MathF.Max(OnThePad, place.activateDistance - 1));

    public void StepOff(Component pad)
    {
        const float Stride = FloorPad.Radius + 0.7f;
        Vector3[] ways = [-Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        var others = Sight.Running<FloorPad>().ToList();
        _ = ways.Select(way => pad.Position + way * Stride)
            .OrderBy(spot => others.Count(other => Util.Distance2D(other.Position, spot) < Stride - 0.1f))
            .Any(spot => WalkTo(spot, 0));
    }
}
