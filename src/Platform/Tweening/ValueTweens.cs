namespace Farshore.Platform.Tweening;

/// <summary>Tweens of any value, and control of all the tweens of one target.</summary>
public static class ValueTweens
{
    public static Tween TweenValue(this Entity target, Func<float> get, Action<float> set, float to, float seconds) =>
        target.TweenFrom(get, (from, t) => set(float.Lerp(from, to, t)), seconds);

    public static Tween TweenValue(this Entity target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        target.TweenFrom(get, (from, t) => set(Vector2.Lerp(from, to, t)), seconds);

    public static Tween TweenValue(this Entity target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        target.TweenFrom(get, (from, t) => set(Color.Lerp(from, to, t)), seconds);

    /// <summary>
    /// Swings a value by <paramref name="punch"/> and back, fading out. <paramref name="vibrato"/> is swings a second;
    /// <paramref name="elasticity"/> is how far, from 0 to 1, it swings past its rest.
    /// </summary>
    public static Tween TweenPunch(
        this Entity target, Func<Vector3> get, Action<Vector3> set, Vector3 punch, float seconds,
        int vibrato = 10, float elasticity = 1)
    {
        var swings = Swings(vibrato, seconds);
        return target.TweenFrom(get, (rest, t) => set(rest + punch * Swing(t, swings, elasticity)), seconds).Eased(Ease.Linear);
    }

    /// <summary>The general form: reads a starting state once, then applies it with each step's progress.</summary>
    public static Tween TweenFrom<T>(this Entity target, Func<T> read, Action<T, float> apply, float seconds) =>
        new StateTween<T>(target, seconds, read, apply).Play();

    public static bool IsTweening(this Entity target) => target.TweenCount > 0;

    public static void KillTweens(this Entity target, bool complete = false) =>
        TweenRunner.ForEachOf(target, complete ? static tween => tween.Complete() : static tween => tween.Kill());

    public static void RewindTweens(this Entity target) => TweenRunner.ForEachOf(target, static tween => tween.Rewind());

    internal static int Swings(int vibrato, float seconds) => Math.Max(2, (int)(vibrato * seconds));

    internal static float Swing(float t, int swings, float elasticity)
    {
        var fade = MathF.Min(1, (1 - t) / (1 - 0.5f / swings));
        var wave = MathF.Sin(t * swings * MathF.PI) * fade;
        return wave < 0 ? wave * Maths.Clamp01(elasticity) : wave;
    }

    /// <summary>A tween made of two functions.</summary>
    private sealed class StateTween<T>(Entity target, float seconds, Func<T> read, Action<T, float> apply)
        : Tween(target, seconds)
    {
        private T start = default!;

        protected override void Begin() => start = read();

        protected override void Apply(float progress) => apply(start, progress);
    }
}
