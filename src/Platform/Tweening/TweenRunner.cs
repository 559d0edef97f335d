using System.Buffers;

namespace Farshore.Platform.Tweening;

/// <summary>Advances a host's tweens in the order in which they were played.</summary>
internal sealed class TweenRunner
{
    // A tween played again is entered anew at the end; its older entry is passed over, and dropped after the pass.
    private readonly List<Entry> tweens = [];

    public void Add(Tween tween) => tweens.Add(new Entry(tween, tween.Plays));

    public void Advance()
    {
        var clock = Host.Current.FrameClock;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsCurrent)
            {
                Advance(tweens[i].Tween, clock);
            }
        }

        tweens.RemoveAll(static entry => !entry.IsCurrent || Drop(entry.Tween));
    }

    /// <summary>Acts on the target's tweens in the order in which they were played, leaving out any played from within.</summary>
    public static void ForEachOf(Entity target, Action<Tween> action)
    {
        if (target.Tweens is not { Count: > 0 } played || target.TweenCount == 0)
        {
            return;
        }

        // The actions may play or drop tweens of the target, so they walk a copy.
        int count = played.Count;
        (Tween Tween, int Play)[] walked = ArrayPool<(Tween, int)>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            walked[i] = (played[i], played[i].Plays);
        }

        try
        {
            for (int i = 0; i < count && target.TweenCount > 0; i++)
            {
                if (walked[i].Tween.Plays == walked[i].Play && walked[i].Tween.Target == target)
                {
                    action(walked[i].Tween);
                }
            }
        }
        finally
        {
            ArrayPool<(Tween, int)>.Shared.Return(walked, clearArray: true);
        }
    }

    /// <summary>Whether a tween has stopped, in which case its target lets go of it too.</summary>
    private static bool Drop(Tween tween)
    {
        if (tween.IsActive)
        {
            return false;
        }

        tween.Target.Tweens?.Remove(tween);
        return true;
    }

    private static void Advance(Tween tween, FrameClock clock)
    {
        try
        {
            if (tween.IsActive && tween.Target.Exists())
            {
                tween.Advance(clock);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(tween.Target, exception);
        }

        tween.Kill();
    }

    private readonly record struct Entry(Tween Tween, int Play)
    {
        public bool IsCurrent => Play == Tween.Plays;
    }
}
