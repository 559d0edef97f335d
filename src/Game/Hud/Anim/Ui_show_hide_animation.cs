/*
 * Plays a panel's entrance each time it is enabled and its exit on HideElements. OnEnable hides
 * the parts, then two routines bring them back one by one, fading those in obj_aplha and scaling
 * those in obj_scale, while a third toggles select_objects for as long as it runs. Rest colours
 * and scales are read on the first enable only, since a later one could find parts in
 * mid-animation.
 */
namespace Farshore.Game.Hud.Anim;

/// <summary>Pops a panel in when it is shown: its parts fade and scale in one after another, and a group blinks.</summary>
public sealed class Ui_show_hide_animation : Component
{
    private const float BlinkSeconds = 0.3f;
    private const float PanelSeconds = 0.15f;

    public List<SceneObject?> obj_aplha = [];
    public List<SceneObject?> obj_scale = [];
    public float startScale = 10;
    public float speedAnimation = 0.3f;
    public float delayScaleSpeed = 0.02f;
    public float delayAlphaSpeed = 0.05f;
    public bool scale_main;
    public List<SceneObject> select_objects = [];

    private Color[]? aplha_save;
    private Vector3[]? scale_save;
    private bool show;
    private bool s_on;

    public void HideElements()
    {
        // The flag is set by OnEnable and cleared here, so a second call does not start the shrink
        // again.
        if (show)
        {
            show = false;
            Object.ShrinkAway(0.2f, PanelSeconds);
        }
    }

    protected override void OnEnable()
    {
        Object.LocalScale = Vector3.One;
        if (select_objects.Count > 0)
        {
            StartRoutine(Blink());
        }

        if (scale_main)
        {
            Object.GrowFrom(0.6f, PanelSeconds, Ease.OutCubic);
        }

        // Must be read before HideParts shrinks anything. An empty slot gets a filler value, which
        // keeps the indexes level with the part lists.
        aplha_save ??= [.. obj_aplha.Select(part => part?.Require<Image>().Color ?? Color.Clear)];
        scale_save ??= [.. obj_scale.Select(part => part?.LocalScale ?? Vector3.One)];
        HideParts(scale_save);
        show = true;
        StartRoutine(Stagger(obj_aplha, delayAlphaSpeed, (part, i) => FadeIn(part.Require<Image>(), aplha_save[i])));
        StartRoutine(Stagger(obj_scale, delayScaleSpeed, (part, i) => ScaleIn(part, scale_save[i])));
    }

    private static IEnumerator<Wait> Stagger(List<SceneObject?> parts, float delay, Action<SceneObject, int> start)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            // An empty slot still costs its delay. With a delay of 0.05 the third part starts
            // after 0.15 seconds.
            yield return Wait.Seconds(delay);
            if (parts[i] is { } part)
            {
                part.Active = true;
                start(part, i);
            }
        }
    }

    private void HideParts(Vector3[] restScales)
    {
        foreach (var part in obj_aplha)
        {
            part?.Active = false;
        }

        for (var i = 0; i < obj_scale.Count; i++)
        {
            if (obj_scale[i] is { } part)
            {
                // With startScale 10, a part that rests at scale 1 starts at 0.1.
                part.LocalScale = restScales[i] / startScale;
                part.Active = false;
            }
        }
    }

    private void FadeIn(Image image, Color rest)
    {
        image.Color = Color.Clear;
        image.TweenColor(rest, speedAnimation).Eased(Ease.InCubic);
    }

    private void ScaleIn(SceneObject part, Vector3 rest) => part.TweenScale(rest, speedAnimation).Eased(Ease.OutBack);

    private IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(BlinkSeconds);
            s_on = !s_on;
            select_objects.SetAllActive(s_on);
        }
    }
}
