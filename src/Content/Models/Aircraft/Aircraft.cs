/*
 * Assembles flying craft from an Airframe: body, gear, propellers, flames and shadow, joined under
 * one root. The public methods pick the frame, by level where there are several, and Assemble does
 * the rest. It sorts parts into those seen when parked and those seen in flight and hands both
 * lists to a FlightLook on the root. The helicopter passes through the same steps and is then
 * repacked as a transport with a seat.
 */
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Models;

/// <summary>Everything of ours that flies. Each model stands on y = 0 and faces +z.</summary>
public static class Aircraft
{
    public const int Levels = 4;

    public static PlaneRig Fighter(SceneObject root, int level) => Assemble(root, Fighters.Levels[level]);

    public static PlaneRig Jet(SceneObject root, int level) => Assemble(root, Jets.Levels[level]);

    public static PlaneRig Bomber(SceneObject root, int level) => Assemble(root, Bombers.Levels[level]);

    public static PlaneRig Drone(SceneObject root) => Assemble(root, Rotorcraft.Drone);

    public static TransportRig Helicopter(SceneObject root)
    {
        PlaneRig craft = Assemble(root, Rotorcraft.Helicopter);
        return new TransportRig(craft.Body, craft.Views, Seats: [craft.Body.Child("Seat")]);
    }

    private static PlaneRig Assemble(SceneObject root, Airframe frame)
    {
        SceneObject model = root.Child("Model");
        SceneObject body = model.Attach(frame.Body).At(0, frame.Height, 0);
        SceneObject? gear = frame.Gear is null ? null : body.AttachDetail(frame.Gear);
        Spinner[] propellers = Array.ConvertAll(frame.Propellers, propeller => propeller.Mount(body));
        // The views are listed once gear and propellers are mounted but before blurs and flames
        // are added, so those effects stay out of the rig's views.
        MeshView[] views = [.. model.AllInChildren<MeshView>(inactiveToo: true)];

        // The index pairs each propeller's plan, which holds the radius, with its mounted spinner.
        List<SceneObject> inFlight = [.. frame.Propellers.Select((p, i) => propellers[i].Object.PropellerBlur(p.Radius * 1.05f))];
        inFlight.AddRange(frame.Nozzles.Select(at => body.AttachDetail(AirframeParts.Flame).At(at)));
        List<SceneObject> parked = [root.ContactShadow(frame.Wing.Span * 0.8f, 1.3f)];
        if (gear is not null)
        {
            parked.Add(gear);
        }

        // The craft starts with its parked look, its flight parts hidden.
        inFlight.ForEach(part => part.Active = false);
        root.Add(new FlightLook(propellers, [.. parked], [.. inFlight]));
        Vector3 tip = frame.Wing.Top(1);
        return new PlaneRig(body, views, frame.Wing)
        {
            Animator = LoadingBounce.On(model),
            Nose = body.Child("Nose").At(0, 0, frame.Length / 2),
            Tail = body.Child("Tail").At(0, 0.1f, -frame.Length / 2),
            WingTips = [body.Child("Right tip").At(tip), body.Child("Left tip").At(tip with { X = -tip.X })],
        };
    }
}
