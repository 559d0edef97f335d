/*
 * Compares the captain's 2D distance with a radius each frame and calls back only when the answer
 * changes.
 */
namespace Farshore.Game.Core.Effects;

/// <summary>Tells when the captain comes near and when he leaves.</summary>
public sealed class DetectPlayer : Component
{
    public float distance = 2;
    public Action? onEnter;
    public Action? onExit;

    /// <summary>
    /// Starts false, so a captain already in range triggers onEnter at the first check.
    /// </summary>
    private bool isEnter;

    protected override void OnFrame()
    {
        var isInside = Util.Distance2D(Position, PlayerMove.instance.Position) < distance;
        if (isInside != isEnter)
        {
            isEnter = isInside;
            (isInside ? onEnter : onExit)?.Invoke();
        }
    }
}
