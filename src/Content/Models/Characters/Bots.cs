/*
 * Assembles a worker bot from static shapes and gives it idle and run loops. Build hangs the axle
 * from the root, the wheels and torso from the axle, and the head and load point from the torso,
 * so a movement of the torso carries the head and load along while the wheels turn on their own.
 * Painted makes each coloured part from a tinted shell and fittings that keep their own colours.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The two-wheeled worker bot, whose head and body take its livery.</summary>
internal static class Bots
{
    /// <summary>
    /// Also the height of the axle in Build, so the wheels just touch the ground at y 0.
    /// </summary>
    private const float WheelRadius = 0.22f;

    private static readonly Shape Wheels = new("Wheels", m => m.Mirrored(() =>
    {
        m.Wheel(at: new(0.34f, 0, 0), WheelRadius, width: 0.17f, hub: White);
        m.Slab(at: new(0.45f, 0, 0), size: new(0.03f, 0.2f, 0.05f), Dark);
    }));

    // The shells are white and take their livery as a tint, so that all bots are drawn together.
    private static readonly Shape TorsoShell = new("Torso", m =>
        m.Box(at: new(0, 0.27f, 0), size: new(0.56f, 0.48f, 0.48f), Color.White, bevel: 0.12f));

    private static readonly Shape HeadShell = new("Head", m =>
        m.Box(at: new(0, 0.26f, 0), size: new(0.78f, 0.56f, 0.62f), Color.White, bevel: 0.14f));

    private static readonly Shape TorsoFittings = new("Arms", m =>
    {
        m.Slab(at: new(0, 0.31f, 0.24f), size: new(0.26f, 0.18f, 0.05f), White);
        m.Box(at: new(0, 0.3f, -0.27f), size: new(0.32f, 0.3f, 0.14f), LightSteel);
        m.Cylinder(at: new(0, 0.49f, 0), radius: 0.12f, height: 0.12f, Dark, sides: 6);
        m.Mirrored(() =>
        {
            var elbow = new Vector3(0.43f, 0.26f, 0.2f);
            var hand = new Vector3(0.3f, 0.22f, 0.52f);
            m.Tube(from: new(0.28f, 0.42f, 0), elbow, radius: 0.06f, Dark, sides: 5);
            m.Tube(elbow, hand, radius: 0.06f, Dark, sides: 5);
            m.Ball(hand, radius: 0.11f, White);
        });
    });

    private static readonly Shape Face = new("Face", m =>
    {
        using var face = m.At(0, 0.26f, 0);
        m.Box(at: new(0, -0.01f, 0.28f), size: new(0.58f, 0.34f, 0.12f), Ink, bevel: 0.045f);
        m.Slab(at: new(0, -0.1f, 0.34f), size: new(0.12f, 0.03f, 0.02f), Energy);
        m.Antenna(at: new(0, 0.26f, 0), height: 0.26f, tip: Red.Glowing(0.6f));
        m.Mirrored(() =>
        {
            m.Slab(at: new(0.14f, 0.02f, 0.34f), size: new(0.1f, 0.15f, 0.02f), Energy);
            m.Cylinder(at: new(0.38f, 0, 0), radius: 0.15f, height: 0.09f, White, sides: 8, axis: Axis.X);
        });
    });

    public static BotRig Build(SceneObject root, Color livery)
    {
        SceneObject axle = root.Child("Axle").At(0, WheelRadius, 0);
        SceneObject wheels = axle.Attach(Wheels);
        // The torso is 15% darker than the head so that the two stand apart; a yellow livery gets
        // orange instead.
        SceneObject torso = Painted(axle, TorsoShell, TorsoFittings, livery == Yellow ? Orange : livery.Darker(0.15f));
        SceneObject head = Painted(torso, HeadShell, Face, livery).At(0, 0.56f, 0).Turned(pitch: -14);
        root.ContactShadow(halfWidth: 0.75f, halfLength: 0.7f);
        Animator animator = root.Add(new Animator())
            .Loop("Idle", seconds: 3, fadeIn: 0.2f, animate: pose =>
            {
                pose.Turn(torso, pitch: 2.5f * pose.Wave(swings: 2));
                pose.Turn(head, pitch: 0, yaw: 22 * pose.Wave(), roll: 4 * pose.Wave(ahead: 0.25f));
            })
            .Loop("Run", seconds: 0.5f, fadeIn: 0.15f, animate: pose =>
            {
                // One whole turn per loop ends where it began, so the wheels don't jump when the
                // loop restarts.
                pose.Turn(wheels, pitch: 360 * pose.Phase);
                pose.Move(torso, 0, 0.025f * pose.Wave(swings: 2), 0);
                pose.Turn(torso, pitch: 8, roll: 3 * pose.Wave());
                // The head hangs from the torso, so its pitch of -8 cancels the torso's forward
                // lean of 8 and keeps the face level. The negative offset makes its roll trail the
                // torso's.
                pose.Turn(head, pitch: -8, roll: 5 * pose.Wave(ahead: -0.2f));
            });
        // Collecting from the axle takes in wheels, shells and fittings, even inactive ones, but
        // nothing that hangs directly from the root. The load point belongs to the torso and so
        // leans and bobs with it.
        return new BotRig(animator, [.. axle.AllInChildren<MeshView>(inactiveToo: true)], torso.Child("Load").At(0, 0.4f, 0.68f));
    }

    /// <summary>
    /// The tint goes to the shell's own view only. Fittings are attached as a separate detail and
    /// keep their colours.
    /// </summary>
    private static SceneObject Painted(SceneObject parent, Shape shell, Shape fittings, Color paint)
    {
        SceneObject part = parent.Attach(shell);
        part.Require<MeshView>().Tint = paint;
        part.AttachDetail(fittings);
        return part;
    }
}
