/*
 * Wraps one photographer's drawing in readings of the clock, the thread's allocation and the
 * process's processor time. Each Draw adds one value to each set of samples, so the sets stay in
 * step.
 */
using System.Diagnostics;

namespace Farshore.Playtest.Benchmarking;

/// <summary>Draws frames to their end, and measures them.</summary>
internal sealed class DrawMeter(Photographer photographer)
{
    public Samples Milliseconds { get; } = new();

    /// <summary>The time of all threads together, which other work on the machine hardly changes.</summary>
    public Samples ProcessorMilliseconds { get; } = new();

    public Samples PreparationMilliseconds { get; } = new();

    public Samples Bytes { get; } = new();

    public Samples Calls { get; } = new();

    public void Draw(Host host)
    {
        var startProcessor = Environment.CpuUsage.TotalTime;
        var (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        photographer.Draw(host);
        // Both readings are taken before the first Add, because a sample list that grows would
        // otherwise count towards the frame's own allocation and time.
        var (time, bytes) = (Stopwatch.GetElapsedTime(startTime), GC.GetAllocatedBytesForCurrentThread() - startBytes);
        ProcessorMilliseconds.Add((Environment.CpuUsage.TotalTime - startProcessor).TotalMilliseconds);
        Milliseconds.Add(time.TotalMilliseconds);
        Bytes.Add(bytes);
        PreparationMilliseconds.Add(photographer.Renderer.PreparationTime.TotalMilliseconds);
        Calls.Add(photographer.Renderer.Gpu.DrawCalls);
    }
}
