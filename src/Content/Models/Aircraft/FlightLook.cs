/*
 * Checks the height on each frame but touches the spinners and parts only when the answer flips,
 * once per change between deck and flight.
 */
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Models;

/// <summary>Once an aircraft leaves the deck, raises its gear, lights its flames and runs its propellers up.</summary>
internal sealed class FlightLook(Spinner[] propellers, SceneObject[] parkedParts, SceneObject[] flyingParts) : Component
{
    public const float IdleSpin = 200;

    private const float FlightSpin = 1500;
    private const float DeckClearance = 0.8f;

    /// <summary>
    /// Starts false without applying anything, so the parts must arrive in their deck state, with
    /// propellers at IdleSpin.
    /// </summary>
    private bool isFlying;

    protected override void OnFrame()
    {
        // Abs makes a drop below the deck count as flight as well.
        if (isFlying == MathF.Abs(Position.Y) > DeckClearance)
        {
            return;
        }

        isFlying = !isFlying;
        foreach (Spinner propeller in propellers)
        {
            propeller.DegreesPerSecond = isFlying ? FlightSpin : IdleSpin;
        }

        foreach (SceneObject part in parkedParts)
        {
            part.Active = !isFlying;
        }

        foreach (SceneObject part in flyingParts)
        {
            part.Active = isFlying;
        }
    }
}
