namespace Farshore.Desktop.Rendering.Device;

/// <summary>Where a scene is drawn before it becomes a picture.</summary>
internal interface ISceneBuffer : IDisposable
{
    uint Framebuffer { get; }

    /// <summary>
    /// Comes between the solid world and what is laid over it: pictures on the ground, blended meshes and billboards,
    /// which are smooth already. It leaves bound where the scene goes on.
    /// </summary>
    void EndSolids(GpuTexture picture);

    /// <summary>Turns what was drawn into the finished picture.</summary>
    void Resolve(GpuTexture picture);
}
