/*
 * Listens to a session's Stepping and Stepped events, and reads the clock and the thread's
 * allocation at each. The samples outlive disposal, which only detaches the handlers, so a caller
 * can return the meter and read it afterwards.
 */
using System.Diagnostics;
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Benchmarking;

/// <summary>Measures the game's steps, and nothing of what the scripted player does between them.</summary>
internal sealed class StepMeter : IDisposable
{
    private readonly Session session;
    private readonly Func<bool> counts;
    private long startTime;
    private long startBytes;

    public StepMeter(Session session, Func<bool> counts)
    {
        (this.session, this.counts) = (session, counts);
        session.Stepping += Begin;
        session.Stepped += End;
    }

    public Samples Milliseconds { get; } = new();

    public Samples Bytes { get; } = new();

    public void Dispose()
    {
        session.Stepping -= Begin;
        session.Stepped -= End;
    }

    private void Begin() => (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        var (time, bytes) = (Stopwatch.GetElapsedTime(startTime), GC.GetAllocatedBytesForCurrentThread() - startBytes);
        // Asked after the readings, so its own cost stays out of the sample; the state that the
        // step has left behind decides whether it counts.
        if (counts())
        {
            Milliseconds.Add(time.TotalMilliseconds);
            Bytes.Add(bytes);
        }
    }
}
