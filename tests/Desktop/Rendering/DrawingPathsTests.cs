/*
 * Runs DrawingPaths.Choose against a fake driver and checks which way of smoothing edges it picks
 * for frames and for pictures. The driver answers each question about a shader or a framebuffer
 * with a fault, or with null if that part works. When one way fails the other takes over, and when
 * both fail Choose throws with the two reasons.
 */
using Farshore.Desktop;
using Farshore.Desktop.Rendering.Device;
using static Farshore.Desktop.Rendering.Device.SceneSampling;

namespace Farshore.Tests.Desktop.Rendering;

public sealed class DrawingPathsTests
{
    /// <summary>
    /// Flags, so that one case can break several parts at once.
    /// </summary>
    [Flags]
    public enum Broken
    {
        Nothing = 0,
        MultisampledBuffer = 1,
        OneSampleBuffer = 2,
        SmoothingShader = 4,
    }

    /// <summary>
    /// A software driver with 4 samples smooths its frames but multisamples its pictures, while too
    /// few samples leave smoothing for both. A fault in one way's buffer or shader sends both to
    /// the other way, as in the fifth row, where 8 samples are of no use because the multisampled
    /// buffer is broken.
    /// </summary>
    [Theory]
    [InlineData(false, 4, Broken.Nothing, Multisampled, Multisampled)]
    [InlineData(true, 4, Broken.Nothing, Smoothed, Multisampled)]
    [InlineData(false, 1, Broken.Nothing, Smoothed, Smoothed)]
    [InlineData(true, 0, Broken.Nothing, Smoothed, Smoothed)]
    [InlineData(false, 8, Broken.MultisampledBuffer, Smoothed, Smoothed)]
    [InlineData(true, 4, Broken.SmoothingShader, Multisampled, Multisampled)]
    [InlineData(true, 4, Broken.OneSampleBuffer, Multisampled, Multisampled)]
    [InlineData(false, 4, Broken.SmoothingShader, Multisampled, Multisampled)]
    internal void ScenesAreDrawnInAWayTheDriverCanDo(
        bool isSoftware, int samples, Broken broken, SceneSampling frames, SceneSampling pictures)
    {
        var paths = DrawingPaths.Choose(new FakeDriver(isSoftware, samples, broken));

        Assert.Equal((frames, pictures), (paths.Frames, paths.Pictures));
    }

    [Fact]
    public void FramesThatCannotBeDrawnAsWantedSayWhy()
    {
        var paths = DrawingPaths.Choose(new FakeDriver(IsSoftware: false, MaxSamples: 1, Broken.Nothing));
        // The second driver gets the way wanted for it, so it has no setback to report.
        var wanted = DrawingPaths.Choose(new FakeDriver(IsSoftware: false, MaxSamples: 4, Broken.Nothing));

        Assert.Contains("offers 1 at most", paths.ToString(), StringComparison.Ordinal);
        Assert.Null(wanted.Setback);
    }

    /// <summary>
    /// The first reason concerns multisampling and the second smoothing. One row rules them out by
    /// the sample limit and a shader, the other by two incomplete buffers.
    /// </summary>
    [Theory]
    [InlineData(1, Broken.SmoothingShader, "offers 1 at most", "no such function")]
    [InlineData(4, Broken.MultisampledBuffer | Broken.OneSampleBuffer, "incomplete: multisampled", "incomplete: one sample")]
    public void ADriverThatCanDrawInNoWayIsToldOfWithBothReasons(int samples, Broken broken, string first, string second)
    {
        var failure = Assert.Throws<StartupException>(() => DrawingPaths.Choose(new FakeDriver(true, samples, broken)));

        Assert.Contains("fake GL", failure.Message, StringComparison.Ordinal);
        Assert.Contains(first, failure.Message, StringComparison.Ordinal);
        Assert.Contains(second, failure.Message, StringComparison.Ordinal);
    }

    /// <summary>A driver with the given number of samples, some of whose parts do not work.</summary>
    private sealed record FakeDriver(bool IsSoftware, int MaxSamples, Broken Broken) : IGraphicsDriver
    {
        public string Name => "fake GL";

        /// <summary>
        /// Just the smoothing shader can fail here; a question about multisampling gets null.
        /// </summary>
        public string? ShaderFault(SceneSampling sampling) =>
            sampling == Smoothed && Broken.HasFlag(Broken.SmoothingShader) ? "no such function" : null;

        /// <summary>
        /// This also checks the order of Choose's questions: it must compare MaxSamples with its
        /// own Samples before it asks about a multisampled buffer, or the assertion below ends the
        /// test.
        /// </summary>
        public string? FramebufferFault(SceneSampling sampling)
        {
            // Asking for more samples than the driver offers is an error in GL, not a buffer that is merely incomplete.
            Assert.False(sampling == Multisampled && MaxSamples < DrawingPaths.Samples);
            return sampling switch
            {
                Multisampled when Broken.HasFlag(Broken.MultisampledBuffer) => "incomplete: multisampled",
                Smoothed when Broken.HasFlag(Broken.OneSampleBuffer) => "incomplete: one sample",
                _ => null,
            };
        }
    }
}
