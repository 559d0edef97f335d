namespace Farshore.Platform.Timing;

/// <summary>A host's scaled and real time. Totals are doubles, so that they keep their precision for hours.</summary>
internal sealed class FrameClock
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public int Frame { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = seconds * Scale;
        RealTime += RealDelta;
        Time += Delta;
    }
}
