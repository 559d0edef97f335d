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

        tweens.RemoveAll(static tween => !tween.IsActive);
    }

    public void ForEachOf(Entity target, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count && target.TweenCount > 0; i++)
        {
            if (tweens[i].Target == target)
            {
                action(tweens[i]);
            }
        }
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
