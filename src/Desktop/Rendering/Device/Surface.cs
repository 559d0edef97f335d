namespace Farshore.Desktop.Rendering.Device;

/// <summary>A texture, and the buffer in which its scene is drawn.</summary>
internal readonly record struct Surface(Gpu Gpu, ISceneBuffer Scene, GpuTexture Picture)
{
    public void BeginScene() => Gpu.DrawInto(Scene.Framebuffer, Picture.Width, Picture.Height);

    public void EndSolids() => Scene.EndSolids(Picture);

    public void Resolve() => Scene.Resolve(Picture);
}
