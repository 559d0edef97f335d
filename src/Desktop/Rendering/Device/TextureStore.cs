namespace Farshore.Desktop.Rendering.Device;

/// <summary>Keeps the GPU's copy of each texture.</summary>
public sealed class TextureStore
{
    private readonly Gpu gpu;
    private readonly GpuCache<Texture, GpuTexture> cache;
    private readonly GpuTexture white;

    internal TextureStore(Gpu gpu)
    {
        this.gpu = gpu;
        cache = new GpuCache<Texture, GpuTexture>(Create);
        white = GpuTexture.From(gpu, [255, 255, 255, 255], 1, 1);
    }

    /// <summary>
    /// Model pictures that have been asked for. They are clear until the renderer has drawn them, a frame later.
    /// </summary>
    internal Queue<ModelPicture> WantedPictures { get; } = [];

    /// <summary>Cameras' targets that have been shown since they were last drawn. No other is worth drawing.</summary>
    internal HashSet<RenderTexture> WantedTargets { get; } = [];

    internal GpuTexture this[Texture texture] => cache[texture.Sheet];

    /// <summary>Binds a texture's sheet, or plain white for none.</summary>
    public void Bind(Texture? texture, int unit = 0)
    {
        if (texture?.Sheet is RenderTexture target)
        {
            WantedTargets.Add(target);
        }

        gpu.Bind((texture is null ? white : this[texture]).Handle, unit);
    }

    internal void EndFrame() => cache.EndFrame();

    internal void Sweep() => cache.Sweep();

    private GpuTexture Create(Texture texture)
    {
        if (texture is PaintedTexture painted)
        {
            return Upload(painted);
        }

        if (texture is ModelPicture picture)
        {
            WantedPictures.Enqueue(picture);
        }

        return GpuTexture.Blank(gpu, texture.Width, texture.Height);
    }

    private GpuTexture Upload(PaintedTexture texture)
    {
        using var bitmap = texture.Paint();
        var uploaded = GpuTexture.From(gpu, bitmap.GetPixelSpan(), texture.Width, texture.Height, texture.Sampling);
        if (texture.Sampling != Sampling.Exact)
        {
            uploaded.AddMipmaps();
        }

        return uploaded;
    }
}
