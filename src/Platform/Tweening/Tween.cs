namespace Farshore.Platform.Tweening;

/// <summary>How a looping tween begins its next round.</summary>
public enum LoopStyle
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It reads its starting value when its delay is over, goes on while its target is inactive, and dies
/// with the target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Entity target;
    private float duration;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private bool isUnscaled;
    private double elapsed;
    private int loops = 1;
    private LoopStyle loopStyle;
    private bool hasBegun;
    private Action? started;
    private Action? stepped;
    private Action? completed;

    protected Tween(Entity target, float duration) => (this.target, this.duration) = (target, duration);

    /// <summary>A tween that is first played by <see cref="Replay"/>.</summary>
    protected Tween() => target = null!;

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; }

    internal Entity Target => target;

    /// <summary>How many times the tween has been played: the runner's older entries for it are out of date.</summary>
    internal int Plays { get; private set; }

    /// <summary>
    /// The tween kept in the given place if it is over, or else a new one kept there in its stead. Played again, a tween
    /// is stepped after those played before.
    /// </summary>
    public static T Free<T>(ref T? kept)
        where T : Tween, new() => kept is { IsActive: false } ? kept : kept = new T();

    public Tween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    public Tween Eased(Curve easeCurve)
    {
        curve = easeCurve;
        return this;
    }

    /// <summary>Runs on real time, so that it plays while the game is paused behind a menu.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        isUnscaled = unscaled;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween Looping(int count = Forever, LoopStyle style = LoopStyle.Restart)
    {
        loops = count;
        loopStyle = style;
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnStep(Action action)
    {
        stepped += action;
        return this;
    }

    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Kill()
    {
        if (IsActive)
        {
            IsActive = false;
            target.TweenCount--;
        }
    }

    /// <summary>Jumps to the end and runs the completion. An endless tween only stops.</summary>
    public void Complete()
    {
        if (IsActive && loops != Forever && EnsureBegun())
        {
            Finish();
        }

        Kill();
    }

    /// <summary>Puts the starting value back and stops.</summary>
    public void Rewind()
    {
        if (IsActive && hasBegun)
        {
            Apply(0);
        }

        Kill();
    }

    internal Tween Play()
    {
        IsActive = true;
        Plays++;
        target.TweenCount++;
        (target.Tweens ??= []).Add(this);
        Host.Current.Tweens.Add(this);
        return this;
    }

    /// <summary>
    /// Plays a tween that is over afresh, on a target, as if it were new, so that motions made again and again need no
    /// new tween.
    /// </summary>
    protected void Replay(Entity newTarget, float seconds)
    {
        if (IsActive)
        {
            throw new InvalidOperationException("A tween is played again before it is over.");
        }

        target?.Tweens?.Remove(this);
        (target, duration, elapsed, hasBegun) = (newTarget, seconds, 0, false);
        (ease, curve, isUnscaled, loops, loopStyle) = (Ease.OutQuad, null, false, 1, LoopStyle.Restart);
        (started, stepped, completed) = (null, null, null);
        Play();
    }

    internal void Advance(FrameClock clock)
    {
        var step = isUnscaled ? clock.RealDelta : clock.Delta;
        elapsed += step;
        if (step == 0 || elapsed < 0 || !EnsureBegun())
        {
            return;
        }

        if (duration <= 0 || (loops != Forever && elapsed + Maths.Tiny >= (double)duration * loops))
        {
            Finish();
            return;
        }

        var round = (int)(elapsed / duration);
        var t = (float)(elapsed / duration - round);
        t = IsBackward(round) ? 1 - t : t;
        Apply(curve?.Evaluate(t) ?? ease.Apply(t));
        stepped?.Invoke();
    }

    /// <summary>Reads the starting value.</summary>
    protected abstract void Begin();

    /// <summary>Shows the state at an eased progress: 0 is the start, 1 the end, and some eases go beyond both.</summary>
    protected abstract void Apply(float progress);

    private bool IsBackward(int round) => loopStyle == LoopStyle.Yoyo && round % 2 == 1;

    private bool EnsureBegun()
    {
        if (!hasBegun)
        {
            hasBegun = true;
            started?.Invoke();
            Begin();
        }

        return IsActive;
    }

    private void Finish()
    {
        Kill();
        Apply(IsBackward(loops - 1) ? 0 : 1);
        stepped?.Invoke();
        completed?.Invoke();
    }
}
