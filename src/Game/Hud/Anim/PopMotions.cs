namespace Farshore.Game.Hud.Anim;

/// <summary>The small ways in which parts of the HUD come and go.</summary>
public static class PopMotions
{
    /// <summary>Tweens the object from the given scale to its full size.</summary>
    public static Tween GrowFrom(this SceneObject obj, float scale, float seconds, Ease ease = Ease.OutBack)
    {
        obj.LocalScale = new Vector3(scale);
        return obj.TweenScale(1, seconds).Eased(ease);
    }

    /// <summary>Activates the object and lets it spring from the given scale to its full size.</summary>
    public static Tween SpringIn(this SceneObject obj, float scale, float seconds)
    {
        obj.Active = true;
        return obj.GrowFrom(scale, seconds);
    }

    /// <summary>Shrinks the object to the given scale, then deactivates it.</summary>
    public static Tween ShrinkAway(this SceneObject obj, float scale, float seconds) =>
        obj.TweenScale(scale, seconds).Eased(Ease.InCubic).Then(() => obj.Active = false);

    /// <summary>A random offset in the screen's plane, up to the reach along each axis.</summary>
    public static Vector3 Scatter(float reach) => Chance.Vector(-reach, reach).WithZ(0);

    public static void SetAllActive(this List<SceneObject> objects, bool isActive)
    {
        foreach (var obj in objects)
        {
            obj.Active = isActive;
        }
    }
}
