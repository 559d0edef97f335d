namespace Farshore.Platform.Audio;

/// <summary>Keeps the mix below full scale. It holds each block back, and so has turned down by the time a peak comes.</summary>
internal sealed class Limiter(int blockSize)
{
    private const float RecoveryPerBlock = 0.008f;

    private readonly float[] held = new float[blockSize];
    private float heldLimit = 1;
    private float gain = 1;

    public void Process(Span<float> block)
    {
        float limit = Signal.Ceiling / Math.Max(Signal.Peak(block), Signal.Ceiling);
        float target = Math.Min(Math.Min(limit, heldLimit), gain + ((1 - gain) * RecoveryPerBlock));
        for (int i = 0; i < block.Length; i++)
        {
            (block[i], held[i]) = (held[i] * float.Lerp(gain, target, (float)i / block.Length), block[i]);
        }

        gain = target;
        heldLimit = limit;
    }
}
