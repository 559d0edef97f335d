/*
 * Holds what a pose wants of one object and writes it over the object's rest. Pose resets Wanted,
 * lets the state add to it, then calls Show, which blends from FadingFrom during a fade.
 */
namespace Farshore.Platform.Animation;

/// <summary>How far a joint stands from its rest.</summary>
internal record struct Posture(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    public static Posture Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Posture Blend(in Posture from, in Posture to, float weight) => new(
        Vector3.Lerp(from.Offset, to.Offset, weight),
        Quaternion.Lerp(from.Turn, to.Turn, weight),
        Vector3.Lerp(from.Scale, to.Scale, weight));
}

/// <summary>An animated object. Only what some state has posed is written, so other code may drive the rest.</summary>
internal sealed class Joint(SceneObject target)
{
    /// <summary>
    /// A field, because Pose changes its members in place, which a property returning a struct
    /// would not allow.
    /// </summary>
    public Posture Wanted = Posture.Rest;

    /// <summary>
    /// Rest is read on construction, when Pose first meets the object.
    /// </summary>
    private readonly Vector3 restPosition = target.LocalPosition;
    private readonly Quaternion restRotation = target.LocalRotation;
    private readonly Vector3 restScale = target.LocalScale;

    public SceneObject Target => target;

    public Posture FadingFrom { get; set; } = Posture.Rest;

    public Posture Shown { get; private set; } = Posture.Rest;

    /// <summary>
    /// Pose only ever switches these on, so a joint left alone is still written back to rest.
    /// </summary>
    public bool Moves { get; set; }

    public bool Turns { get; set; }

    public bool Scales { get; set; }

    public void Show(float weight)
    {
        // From a weight of 1 on, FadingFrom no longer counts.
        Shown = weight < 1 ? Posture.Blend(FadingFrom, Wanted, weight) : Wanted;
        if (Moves)
        {
            target.LocalPosition = restPosition + Shown.Offset;
        }

        if (Turns)
        {
            target.LocalRotation = restRotation * Shown.Turn;
        }

        if (Scales)
        {
            target.LocalScale = restScale * Shown.Scale;
        }
    }
}
