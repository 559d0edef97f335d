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

        tweens.RemoveAll(static entry => !entry.IsCurrent || !entry.Tween.IsActive);
    }

    /// <summary>
    /// Acts on the target's tweens in the order in which they were played. A target's tweens are mostly the latest, so the
    /// first of them is sought from the end; a stopped tween takes no action and may be passed over.
    /// </summary>
    public void ForEachOf(Entity target, Action<Tween> action)
    {
        int count = tweens.Count;
        for (int i = FirstActiveOf(target, count); i < count && target.TweenCount > 0; i++)
        {
            if (tweens[i].IsCurrent && tweens[i].Tween.Target == target)
            {
                action(tweens[i].Tween);
            }
        }
    }

    private int FirstActiveOf(Entity target, int count)
    {
        int first = count;
        for (int i = count - 1, unseen = target.TweenCount; i >= 0 && unseen > 0; i--)
        {
            Tween tween = tweens[i].Tween;
            if (tweens[i].IsCurrent && tween.Target == target && tween.IsActive)
            {
                (first, unseen) = (i, unseen - 1);
            }
        }

        return first;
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
