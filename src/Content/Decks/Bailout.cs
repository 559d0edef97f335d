/*
 * Plays a leap and a parachute landing when ShipLevel reports a check during a ship change.
 * OnCreate builds the canopy and a "Leap" state whose timed events switch canopy and shadow, while
 * Fly poses the body from the phase alone. The phase constants are shares of Seconds, shared by
 * events and pose, so moving one shifts both together.
 */
using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Sounds;

namespace Farshore.Content.Decks;

/// <summary>The captain springs off a ship that is about to sink, and parachutes onto the new one.</summary>
internal sealed class Bailout(SceneObject body, SceneObject shadow) : Component
{
    private const float Seconds = 4.2f;
    private const float LeapPhase = 0.15f;
    private const float OpenPhase = 0.45f;
    private const float LandingPhase = 0.93f;
    private const float LeapHeight = 26;
    private const float OpenHeight = 11;

    protected override void OnCreate()
    {
        SceneObject canopy = body.Attach(Props.Parachute[Palette.Yellow]).At(0, 1.1f, 0).Hidden();
        // Aboard poses nothing, so the body is left alone until Leap plays and after it ends.
        AnimationState leap = Object.Add(new Animator()).Loop("Aboard", seconds: 1, _ => { })
            .Once("Leap", Seconds, pose => Fly(pose, canopy), next: "Aboard").State("Leap");
        leap.At(LeapPhase, () =>
        {
            Impacts.DustRing.Create(Position);
            shadow.Active = false;
        });
        leap.At(OpenPhase, () => canopy.Active = true);
        leap.At(LandingPhase, () =>
        {
            Celebrations.Confetti.Create(Position).Scaled(2);
            SoundManager.instance.PlaySound(Sfx.Stack.Name);
            shadow.Active = true;
        });
        // By 0.99 Fly has shrunk the canopy to zero, so hiding it here makes no visible jump.
        leap.At(0.99f, () => canopy.Active = false);
        ShipLevel.OnShipCheck += OnShipCheck;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this component after its ship scene is
    /// gone.
    /// </summary>
    protected override void OnDestroy() => ShipLevel.OnShipCheck -= OnShipCheck;

    private void OnShipCheck()
    {
        if (ShipLevel.instance.IsShipChangeInProgress)
        {
            Require<Animator>().Play("Leap");
        }
    }

    private void Fly(Pose pose, SceneObject canopy)
    {
        float risen = Maths.Clamp01((pose.Phase - LeapPhase) / (OpenPhase - LeapPhase));
        float left = Maths.Clamp01((LandingPhase - pose.Phase) / (LandingPhase - OpenPhase));
        // The two branches meet at phase 0.45: risen and left are both 1, so the rise ends at 26
        // and the fall starts at 11 + 15 = 26. The sixth power makes the first drop steep; at left
        // = 0.5 it adds only 0.23 to 5.5.
        float height = risen < 1 ? LeapHeight * risen * (2 - risen) : OpenHeight * left + (LeapHeight - OpenHeight) * MathF.Pow(left, 6);
        float crouch = pose.Pulse(0, LeapPhase - 0.02f, LeapPhase + 0.01f);
        pose.Move(body, 0, height, 0);
        pose.Scale(body, 1 + 0.2f * crouch, 1 - 0.3f * crouch, 1 + 0.2f * crouch);
        // The 720 degrees are two whole turns, so he ends facing as he began, and the roll fades
        // out with left before he touches down.
        pose.Turn(body, pitch: 0, yaw: 720 * risen, roll: 14 * risen * left * pose.Wave(swings: 4));
        pose.Scale(canopy, 1.2f * (pose.Ramp(OpenPhase, 0.55f) - pose.Ramp(LandingPhase, 0.99f)));
    }
}
