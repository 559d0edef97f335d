/*
 * Plays short punch tweens on a UI element: a squeeze with a vertical hop for yes, a sideways
 * shake for no. The public methods only choose the duration, and the two private ones check that
 * the element is idle and start the tweens.
 */
namespace Farshore.Game.Core.Utilities;

/// <summary>The nod or head-shake with which a UI element answers a press. One that is still moving does not answer.</summary>
public static class TweenFeedback
{
    private const float Elasticity = 2;

    private static readonly Vector3 Squeeze = new(-0.1f);
    private static readonly Vector2 Hop = new(0, 8);
    private static readonly Vector2 Shake = new(12, 0);

    public static void PositiveFeedback(SceneObject element) => Nod(element, 0.8f);

    public static void PositiveFeedbackSmall(SceneObject element) => Nod(element, 0.6f);

    public static void NegativeFeedback(SceneObject element) => Refuse(element, 0.6f);

    public static void NegativeFeedbackSmall(SceneObject element) => Refuse(element, 0.4f);

    private static void Nod(SceneObject element, float seconds)
    {
        if (!element.IsTweening())
        {
            // The squeeze lasts 0.4 seconds in both sizes; the given seconds stretch only the hop,
            // which outlasts it by 0.4 or 0.2.
            element.TweenPunchScale(Squeeze, 0.4f, vibrato: 4, elasticity: 1).Unscaled();
            element.Rect().TweenPunchOffset(Hop, seconds, vibrato: 8, Elasticity).Unscaled();
        }
    }

    private static void Refuse(SceneObject element, float seconds)
    {
        if (!element.IsTweening())
        {
            element.Rect().TweenPunchOffset(Shake, seconds, vibrato: 12, Elasticity).Unscaled();
        }
    }
}
