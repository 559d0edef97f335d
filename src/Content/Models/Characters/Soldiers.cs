/*
 * Assembles a soldier from SoldierShapes and gives him his clips. Build hangs hips, spine, chest
 * and gun in a chain and the legs beside it, then Animate registers the loops on the root. The
 * clips move body, chest and legs but not the spine, so its angle is free for whoever holds the
 * rig to set.
 */
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Models;

/// <summary>A soldier's joints and how they move.</summary>
internal static class Soldiers
{
    private const float HipHeight = 0.36f;

    /// <summary>An enemy from the hips up, to bake into a vehicle.</summary>
    public static Shape Passenger { get; } = new("Passenger", m =>
        m.Put(SoldierShapes.UpperBody[(Palette.Red, SoldierKit.Rifle)], at: new(0, HipHeight + 0.1f, 0)));

    public static SoldierRig Build(SceneObject root, Color side, SoldierKit kit)
    {
        SceneObject body = root.Child("Body");

        // The spine lies on its side, so that its y angle tilts the chest; the chest stands up again on it.
        SceneObject spine = body.Child("Hips").At(0, HipHeight, 0).Turned(roll: -90).Child("Spine");
        SceneObject chest = spine.Attach(SoldierShapes.UpperBody[(side, kit)]).Turned(roll: 90);
        SceneObject gun = kit switch
        {
            SoldierKit.Bazooka => chest.AttachDetail(SoldierShapes.Bazooka).At(0.36f, 0.36f, 0.1f),
            SoldierKit.Helmet => chest.AttachDetail(SoldierShapes.HeavyGun).At(0.02f, 0.2f, 0.4f),
            _ => chest.AttachDetail(SoldierShapes.Rifle).At(0.06f, 0.22f, 0.36f),
        };
        // The legs hang from the body, not the spine, so tilting the spine aims chest and gun
        // while the feet stay put.
        var legs = Limbs.Attach(body, SoldierShapes.Leg[side], joint: new(0.125f, HipHeight, 0));
        root.ContactShadow(halfWidth: 0.6f, halfLength: 0.6f);
        // The views are gathered once the gun is attached, so it is among them; the contact shadow
        // hangs from the root and is left out.
        return new SoldierRig(
            Animate(root, body, chest, legs), [.. body.AllInChildren<MeshView>(inactiveToo: true)], spine, gun,
            FirePoint: gun.Child("Fire point").At(0, 0.03f, 0.6f));
    }

    private static Animator Animate(SceneObject root, SceneObject body, SceneObject chest, Limbs legs) => root.Add(new Animator())
        .Loop("Idle", seconds: 3.4f, fadeIn: 0.15f, animate: pose =>
        {
            pose.Scale(body, 1, 1 + 0.018f * pose.Wave(swings: 2), 1);
            pose.Turn(chest, pitch: 3, yaw: 20 * pose.Wave());
        })
        .Loop("Run", seconds: 0.42f, fadeIn: 0.1f, animate: pose =>
        {
            float stride = pose.Wave();
            pose.Move(body, 0, 0.08f * MathF.Abs(stride), 0);
            pose.Turn(chest, pitch: 8, yaw: 10 * stride);
            legs.Swing(pose, 52 * stride);
        })
        .Loop("Fire", seconds: 0.6f, fadeIn: 0.12f, animate: pose =>
        {
            // Swinging the legs 20 degrees and spreading them 9 shortens their reach by about
            // 0.026 of 0.36, so the body drops 0.03 to keep the feet down.
            pose.Move(body, 0, -0.03f, 0);
            pose.Turn(chest, pitch: 2 * pose.Wave());
            legs.Swing(pose, 20);
            legs.Spread(pose, 9);
        });
}
