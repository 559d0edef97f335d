/*
 * Each public method is one errand that answers whether it did something, so that a caller can try
 * them in turn. The strike, the bomb and the guns are sought only during a fight, and a rest in
 * the shared chores keeps him from going back to the same one at once. Taking a gun and firing it
 * are separate calls: Fire looks for a manned gun afresh each time and steers it by a drag that it
 * corrects frame by frame.
 */
namespace Farshore.Playtest.Playing;

/// <summary>Joins a fight in person: mans the guns, aims them by dragging, and calls in the special weapons.</summary>
public sealed class Gunner(Session session, Hand hand, Legs legs, Chores chores)
{
    private const float GunRest = 25;
    private const float StrikeRest = 20;
    private const int CrowdWorthAStrike = 5;
    private const float AimSeconds = 1.2f;
    private const float BeamSeconds = 1;
    private const float VolleySeconds = 0.7f;
    private const float DegreesPerUnit = 0.07f;
    private const float GroundPerUnit = 0.02f;
    private const float HandSpeed = 900;
    /// <summary>
    /// Measured in pointer units, so it means 0.42 degrees for a barrel (6 * 0.07) and 0.12 of
    /// ground for a launcher (6 * 0.02).
    /// </summary>
    private const float SteadyAim = 6;

    /// <summary>
    /// Take comes after the tests of the fight, so the rest is not spent on a crowd too small; it
    /// is spent even if the press then fails.
    /// </summary>
    public bool CallStrike()
    {
        var enemies = Sight.Foes.ToList();
        var button = Sight.Running<ButtonWeapon>().FirstOrDefault(chores.IsDue);
        return Sight.IsFighting
            && (enemies.Count >= CrowdWorthAStrike || enemies.Exists(enemy => enemy.isBoss))
            && chores.Take(button, StrikeRest)
            && hand.PressAnyIn(button!.Object);
    }

    public bool DropBomb()
    {
        var pad = Sight.Running<ButtonActivate2>().FirstOrDefault();
        return Sight.IsFighting && chores.Take(pad, GunRest)
            && legs.Visit(pad!.Position, () => pad.fillImage.Fill >= 1, 2);
    }

    public bool TakeGun()
    {
        if (!Sight.IsFighting)
        {
            return false;
        }

        if (Sight.Running<ButtonGunConnect>().FirstOrDefault() is { } button && hand.PressAnyIn(button.Object))
        {
            return true;
        }

        var seat = Sight.Running<ButtonConnectGun>().Where(pad => pad.canvas.Active && Sight.ShowsReady(pad.gun) && chores.IsDue(pad)).Nearest();
        if (chores.Take(seat, GunRest))
        {
            // A condition that is never met makes him stand the whole second, unless he stops
            // being free. True means that he got there, not that he has the gun.
            return legs.StepOn(seat!, () => false, 1);
        }

        var loaded = Sight.Running<ItemGun>().Where(gun => gun.IsCharge() && chores.IsDue(gun)).Nearest();
        return chores.Take(loaded, GunRest) && legs.Visit(loaded!.posAttach.Position, () => false, 0.5f);
    }

    /// <summary>Aims and fires one volley of the gun that he mans, if he mans one.</summary>
    public bool Fire()
    {
        if (Sight.Running<GunBase>().FirstOrDefault(IsManned) is not { } gun)
        {
            return false;
        }

        // A drag still held from walking would keep its old origin, so it is let go and the aim
        // starts from a fresh press.
        hand.Lift();
        var target = Sight.Foes.Nearest();
        var offset = Vector2.Zero;
        var end = session.Seconds + (gun is GunLaser ? AimSeconds + BeamSeconds : AimSeconds);
        hand.Drag(offset);
        while (session.Seconds < end && gun.Exists() && IsManned(gun) && target.Exists())
        {
            var error = AimError(gun, target);
            // A laser never leaves the loop here: it follows its target for the full 2.2 seconds.
            if (error.Length() < SteadyAim && gun is not GunLaser)
            {
                break;
            }

            // The hand moves at most 900 units a second. At 60 frames a second that is 15 a frame:
            // an error of 60 is cut by a quarter, one of 10 is covered whole. The inner Max avoids
            // dividing by zero.
            offset += error * MathF.Min(1, HandSpeed * session.FrameSeconds / MathF.Max(1, error.Length()));
            hand.Drag(offset);
        }

        hand.Lift();
        session.Wait(VolleySeconds);
        return true;
    }

    /// <summary>The drag that would bring a gun to bear on an enemy.</summary>
    public static Vector2 AimError(GunBase gun, Unit target) =>
        gun is Gun launcher ? ArcError(launcher, target) : BarrelError(gun, target);

    private static bool IsManned(GunBase gun) => gun.isPlayer || gun is ItemGun { IsManned: true };

    private static Vector2 ArcError(Gun launcher, Unit target)
    {
        // The miss is turned into the camera's frame, since a drag is relative to the view; one
        // unit of ground then asks for 50 of drag.
        var miss = Quaternion.Conjugate(CameraController.instance.Rotation).Rotate(target.Position - launcher.posTarget.Position);
        return new Vector2(miss.X, miss.Z) / GroundPerUnit;
    }

    private static Vector2 BarrelError(GunBase gun, Unit target)
    {
        var barrel = gun.GunInfo.gun;
        var (now, wanted) = (barrel.Angles, Rotations.Look(target.GetHitPoint().Position - barrel.Position).ToAngles());
        return new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), -Maths.DeltaAngle(now.X, wanted.X)) / DegreesPerUnit;
    }
}
