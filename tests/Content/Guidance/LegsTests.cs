using Farshore.Playtest.Playing;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Content.Guidance;

/// <summary>The scripted player's walking, from wherever random dragging has left the captain.</summary>
public sealed class LegsTests
{
    private const float PushSeconds = 4;
    private const float StickLength = 60;

    /// <summary>Where a monkey's drag once pressed him, too close to the rail for the route finder's clearance.</summary>
    private static readonly Vector3 AgainstTheRail = new(-4.2f, 0, -11.1f);

    [Fact]
    public void ACaptainPressedAgainstTheRailStillWalksToTheLaunchPad()
    {
        using var newcomer = new Newcomer(data => data.PastTheTutorial());
        var (session, hand) = (newcomer.Session, newcomer.Hand);
        var until = session.Seconds + PushSeconds;
        while (session.Seconds < until)
        {
            var way = Quaternion.Conjugate(CameraController.instance.Rotation).Rotate((AgainstTheRail - Sight.Captain).Flat());
            hand.Drag(Vector2.Normalize(new Vector2(way.X, way.Z)) * StickLength);
        }

        hand.Lift();
        var pad = Sight.Running<ButtonActivate>().First();
        Assert.True(newcomer.Legs.WalkTo(pad.Position), Sight.Describe());
    }
}
