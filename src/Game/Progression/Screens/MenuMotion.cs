namespace Farshore.Game.Progression.Screens;

/// <summary>The moves that all menus share. They run on real time, since a screen stops the game's clock.</summary>
public static class MenuMotion
{
    public const float HiddenScale = 0.005f;
    public const float RaysTurnSeconds = 16;

    /// <summary>Shows the elements, growing them one after another.</summary>
    public static void PopIn(SceneObject[] elements, float seconds, float stagger)
    {
        for (var index = 0; index < elements.Length; index++)
        {
            elements[index].PopIn(seconds, stagger * index);
        }
    }

    public static void PopIn(this SceneObject element, float seconds, float delay)
    {
        element.Active = true;
        element.SnapScale(HiddenScale);
        element.Grow(seconds).Delayed(delay);
    }

    /// <summary>Shrinks the elements one after another and switches each off.</summary>
    public static void PopOut(SceneObject[] elements, float seconds, float stagger, Action? onHidden = null)
    {
        var left = elements.Length;
        if (left == 0)
        {
            onHidden?.Invoke();
        }

        for (var index = 0; index < elements.Length; index++)
        {
            var element = elements[index];
            element.KillTweens();
            element.TweenScale(HiddenScale, seconds).Delayed(stagger * index).Eased(Ease.InBack).Unscaled().Then(() =>
            {
                element.Active = false;
                left--;
                if (left == 0)
                {
                    onHidden?.Invoke();
                }
            });
        }
    }

    /// <summary>Stops the element's tweens and sets its scale.</summary>
    public static void SnapScale(this SceneObject element, float scale)
    {
        element.KillTweens();
        element.LocalScale = new Vector3(scale);
    }

    public static Tween Grow(this SceneObject element, float seconds, float scale = 1) =>
        element.TweenScale(scale, seconds).Eased(Ease.OutBack).Unscaled();

    public static Tween Shrink(this SceneObject element, float seconds)
    {
        element.KillTweens();
        return element.TweenScale(0, seconds).Eased(Ease.InBack).Unscaled();
    }

    /// <summary>Scales a widget that belongs to some screens only in or out.</summary>
    public static void ScaleShown(this SceneObject widget, bool isShown, float seconds)
    {
        widget.FinishTweens();
        widget.TweenScale(isShown ? 1 : 0, seconds).Unscaled();
    }

    public static Tween Punch(this SceneObject element, float amount, float seconds, int vibrato, float elasticity) =>
        element.TweenPunchScale(new Vector3(amount), seconds, vibrato, elasticity).Unscaled();

    /// <summary>Jolts an element about its resting place.</summary>
    public static void Jolt(this SceneObject element, Vector2 push, float seconds, int vibrato, float elasticity)
    {
        element.FinishTweens();
        element.Rect().TweenPunchOffset(push, seconds, vibrato, elasticity).Unscaled();
    }

    /// <summary>Ends the element's tweens where they would have ended, so that no punch leaves it displaced.</summary>
    public static void FinishTweens(this SceneObject element) => element.KillTweens(complete: true);

    public static void TurnForever(this SceneObject rays, float secondsPerTurn = RaysTurnSeconds) =>
        rays.TweenSpin(new Vector3(0, 0, 360), secondsPerTurn).Eased(Ease.Linear).Looping().Unscaled();
}
