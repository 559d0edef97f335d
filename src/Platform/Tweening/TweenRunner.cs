namespace Farshore.Platform.Tweening;

/// <summary>Advances a host's tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        var clock = Host.Current.FrameClock;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Advance(tweens[i], clock);
        }

        tweens.RemoveAll(static tween => tween.Unlist());
    }

    /// <summary>
    /// Acts on the target's tweens in the order in which they were made. A target's tweens are mostly the latest, so the
    /// first of them is sought from the end; a stopped tween takes no action and may be passed over.
    /// </summary>
    public void ForEachOf(Entity target, Action<Tween> action)
    {
        int count = tweens.Count;
        for (int i = FirstActiveOf(target, count); i < count && target.TweenCount > 0; i++)
        {
            if (tweens[i].Target == target)
            {
                action(tweens[i]);
            }
        }
    }

    private int FirstActiveOf(Entity target, int count)
    {
        int first = count;
        for (int i = count - 1, unseen = target.TweenCount; i >= 0 && unseen > 0; i--)
        {
            if (tweens[i].Target == target && tweens[i].IsActive)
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
}
