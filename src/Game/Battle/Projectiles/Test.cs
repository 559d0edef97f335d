/*
 * Q sets off one explosion at once, and W starts two routines that set off the second kind 0.06
 * seconds apart.
 */
namespace Farshore.Game.Battle.Projectiles;

/// <summary>Sets off explosions on the debug keys Q and W.</summary>
public sealed class Test : Component
{
    private const float Spread = 0.6f;
    private const float EchoDelay = 0.06f;

    public required Template explode;
    public required Template explode2;

    protected override void OnFrame()
    {
        if (Keys.Pressed(Key.Q))
        {
            SetOff(explode);
        }

        if (Keys.Pressed(Key.W))
        {
            StartRoutine(SetOffAfter(0));
            StartRoutine(SetOffAfter(EchoDelay));
        }
    }

    /// <summary>
    /// Draws a new random place at each call, so the two explosions of W don't share a spot.
    /// </summary>
    private static void SetOff(Template explosion) => explosion.Create(Chance.Vector(-Spread, Spread).WithY(Chance.Value));

    private IEnumerator<Wait> SetOffAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SetOff(explode2);
    }
}
