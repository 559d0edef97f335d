namespace Farshore.Desktop.Rendering.Device;

/// <summary>A texture, and the multisampled buffer in which its scene is drawn.</summary>
internal readonly record struct Surface(Gpu Gpu, MultisampleBuffer Samples, GpuTexture Picture)
{
    public void BeginScene() => Gpu.DrawInto(Samples.Framebuffer, Picture.Width, Picture.Height);

    public void Resolve() => Gpu.Copy(Samples.Framebuffer, Picture.Framebuffer, Picture.Width, Picture.Height);
}
