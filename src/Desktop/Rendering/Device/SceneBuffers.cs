namespace Farshore.Desktop.Rendering.Device;

/// <summary>Makes the buffers that scenes are drawn into, with one sample a pixel or several.</summary>
internal sealed class SceneBuffers(Gpu gpu)
{
    /// <summary>The shader of the one-sample buffers, built when first wanted. It throws if the driver cannot build it.</summary>
    public EdgeSmoothing Smoothing => field ??= new EdgeSmoothing(gpu);

    public ISceneBuffer Make(SceneSampling sampling, int width, int height) => sampling == SceneSampling.Multisampled
        ? new MultisampleBuffer(gpu, width, height)
        : new SmoothedBuffer(gpu, Smoothing, width, height);
}
