namespace Farshore.Platform.Timing;

/// <summary>Runs routines and delayed calls when their waits are over, in the order in which they began to wait.</summary>
internal sealed class Scheduler
{
    /// <summary>Marks a job that goes on while its object is inactive.</summary>
    private const int AnyEpoch = -1;

    /// <summary>Forgives the rounding of summed frame times, so that 60 frames of 1/60 s are one second.</summary>
    private const double Slack = 1e-5;

    private readonly List<Job> timed = [];
    private readonly List<Job> endOfFrame = [];

    public void Start(Component owner, IEnumerator<Wait> routine)
    {
        if (owner.Object.IsLive)
        {
            Resume(new Job(owner, owner.RoutineEpoch, routine, null));
        }
    }

    public void Call(Component owner, Wait wait, Action action, bool whileInactive)
    {
        if (whileInactive || owner.Object.IsLive)
        {
            Suspend(new Job(owner, whileInactive ? AnyEpoch : owner.RoutineEpoch, null, action), wait);
        }
    }

    public void RunDue() => Run(timed);

    public void RunEndOfFrame() => Run(endOfFrame);

    private static bool IsDue(in Job job, FrameClock clock) => job.Kind switch
    {
        WaitKind.Scaled => clock.Frame > job.Frame && clock.Time + Slack >= job.Due,
        WaitKind.Real => clock.Frame > job.Frame && clock.RealTime + Slack >= job.Due,
        _ => true,
    };

    private void Run(List<Job> jobs)
    {
        var clock = Host.Current.FrameClock;
        var count = jobs.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var job = jobs[i];
            if (!job.Owner.Exists() || (job.Epoch != AnyEpoch && job.Epoch != job.Owner.RoutineEpoch))
            {
                continue;
            }

            if (IsDue(job, clock))
            {
                Resume(job);
            }
            else
            {
                jobs[kept++] = job;
            }
        }

        jobs.RemoveRange(kept, count - kept);
    }

    private void Resume(in Job job)
    {
        try
        {
            job.Action?.Invoke();
            if (job.Routine is { } routine && routine.MoveNext())
            {
                Suspend(job, routine.Current);
            }
        }
        catch (Exception exception)
        {
            Log.Failure(job.Owner, exception);
        }
    }

    private void Suspend(in Job job, Wait wait)
    {
        var clock = Host.Current.FrameClock;
        var now = wait.Kind == WaitKind.Scaled ? clock.Time : clock.RealTime;
        var jobs = wait.Kind == WaitKind.EndOfFrame ? endOfFrame : timed;
        jobs.Add(job with { Kind = wait.Kind, Due = now + wait.Duration, Frame = clock.Frame });
    }

    /// <summary>A waiting routine or call. It is dropped when its owner's epoch has moved on.</summary>
    private readonly record struct Job(
        Component Owner, int Epoch, IEnumerator<Wait>? Routine, Action? Action,
        WaitKind Kind = default, double Due = 0, int Frame = 0);
}
