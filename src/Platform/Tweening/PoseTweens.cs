/*
 * Builds tweens that move, turn and scale a scene object. Each passes a callback that reads the
 * start value and another that sets the pose for a given progress, so the object itself holds the
 * state between steps. Turn, Hop and PlaceOnPath do the arithmetic for angles, jumps and paths.
 * RepeatableMove uses Hop too, so a change to it alters both kinds of jump.
 */
namespace Farshore.Platform.Tweening;

/// <summary>Tweens of an object's position, rotation and scale.</summary>
public static class PoseTweens
{
    /// <summary>
    /// Lerp does not clamp, so an ease that passes 1 carries the object beyond the target before it
    /// settles.
    /// </summary>
    public static Tween TweenPosition(this SceneObject obj, Vector3 to, float seconds) =>
        obj.TweenFrom(() => obj.Position, (from, t) => obj.Position = Vector3.Lerp(from, to, t), seconds);

    public static Tween TweenLocalPosition(this SceneObject obj, Vector3 to, float seconds) =>
        obj.TweenFrom(() => obj.LocalPosition, (from, t) => obj.LocalPosition = Vector3.Lerp(from, to, t), seconds);

    /// <summary>
    /// Reads the position anew at each step and replaces only Y, so another tween can move X and Z
    /// meanwhile.
    /// </summary>
    public static Tween TweenHeight(this SceneObject obj, float to, float seconds) =>
        obj.TweenValue(() => obj.Position.Y, y => obj.Position = obj.Position.WithY(y), to, seconds);

    public static Tween TweenLocalHeight(this SceneObject obj, float to, float seconds) =>
        obj.TweenValue(() => obj.LocalPosition.Y, y => obj.LocalPosition = obj.LocalPosition.WithY(y), to, seconds);

    /// <summary>Turns each Euler angle along its shorter arc.</summary>
    public static Tween TweenAngles(this SceneObject obj, Vector3 to, float seconds) =>
        obj.TweenFrom(() => obj.Angles, (from, t) => obj.Angles = Turn(from, to, t), seconds);

    public static Tween TweenLocalAngles(this SceneObject obj, Vector3 to, float seconds) =>
        obj.TweenFrom(() => obj.LocalAngles, (from, t) => obj.LocalAngles = Turn(from, to, t), seconds);

    /// <summary>Turns about the object's own axes by any number of degrees, whole turns included.</summary>
    public static Tween TweenSpin(this SceneObject obj, Vector3 degrees, float seconds) =>
        obj.TweenFrom(() => obj.LocalRotation, (from, t) => obj.LocalRotation = from * Rotations.Euler(degrees * t), seconds);

    public static Tween TweenScale(this SceneObject obj, Vector3 to, float seconds) =>
        obj.TweenFrom(() => obj.LocalScale, (from, t) => obj.LocalScale = Vector3.Lerp(from, to, t), seconds);

    public static Tween TweenScale(this SceneObject obj, float to, float seconds) => obj.TweenScale(new Vector3(to), seconds);

    /// <summary>One hop that rises <paramref name="power"/> above the straight line to the end.</summary>
    public static Tween TweenJump(this SceneObject obj, Vector3 to, float power, float seconds) =>
        obj.TweenFrom(() => obj.Position, (from, t) => obj.Position = Hop(from, to, power, t), seconds).Eased(Ease.Linear);

    /// <summary>
    /// Linear, because Hop already shapes the rise and fall over time.
    /// </summary>
    public static Tween TweenLocalJump(this SceneObject obj, Vector3 to, float power, float seconds) =>
        obj.TweenFrom(() => obj.LocalPosition, (from, t) => obj.LocalPosition = Hop(from, to, power, t), seconds)
            .Eased(Ease.Linear);

    public static Tween TweenPunchScale(
        this SceneObject obj, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        obj.TweenPunch(() => obj.LocalScale, scale => obj.LocalScale = scale, punch, seconds, vibrato, elasticity);

    /// <summary>Goes from where the object stands through the points in straight segments; progress is by distance.</summary>
    public static Tween TweenPath(this SceneObject obj, IReadOnlyList<Vector3> points, float seconds, bool faceAlong = false) =>
        obj.TweenFrom<Vector3[]>(() => [obj.Position, .. points], (path, t) => PlaceOnPath(obj, path, t, faceAlong), seconds);

    /// <summary>
    /// From 350 to 10 the difference is 20, so halfway is 360 and the end is 370: the same
    /// direction as 10, though not the same number.
    /// </summary>
    private static Vector3 Turn(Vector3 from, Vector3 to, float t) =>
        from + t * new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));

    /// <summary>
    /// The added height is 0 at both ends and peaks at power when t is 0.5; at 0.25 it is three
    /// quarters of power.
    /// </summary>
    internal static Vector3 Hop(Vector3 from, Vector3 to, float power, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * power * t * (1 - t));

    private static void PlaceOnPath(SceneObject obj, Vector3[] path, float progress, bool faceAlong)
    {
        // Becomes the distance to travel from the start: the path's whole length times the
        // progress. Segments of 3 and 1 at progress 0.875 give 3.5, which is 0.5 into the second.
        var remaining = 0f;
        for (var i = 1; i < path.Length; i++)
        {
            remaining += Vector3.Distance(path[i - 1], path[i]) * progress;
        }

        // With no points the path holds only the start, and the object is left where it is.
        for (var i = 1; i < path.Length; i++)
        {
            var length = Vector3.Distance(path[i - 1], path[i]);
            // The last segment takes whatever is left, so rounding cannot run past the array
            // without placing the object.
            if (remaining < length || i == path.Length - 1)
            {
                // Sets the end point itself once progress reaches 1, free of the rounding in the
                // summed lengths.
                obj.Position = progress >= 1 ? path[^1] : Maths.MoveTowards(path[i - 1], path[i], remaining);
                // A segment of almost no length has no direction to face, so the object keeps its
                // rotation.
                if (faceAlong && length > Maths.Tiny)
                {
                    obj.Rotation = Rotations.Look(path[i] - path[i - 1]);
                }

                return;
            }

            remaining -= length;
        }
    }
}
