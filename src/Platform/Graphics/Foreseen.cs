using System.Diagnostics.CodeAnalysis;

namespace Farshore.Platform.Graphics;

/// <summary>
/// Meshes and textures that a coming scene will show, which the renderer takes onto the GPU a few a frame before then.
/// A change of scene drops what still waits: whatever the new scene shows is taken on where it is first drawn, as ever.
/// </summary>
public sealed class Foreseen
{
    private readonly Queue<Mesh> meshes = new();
    private readonly Queue<Texture> textures = new();

    public void Add(Mesh mesh) => meshes.Enqueue(mesh);

    public void Add(Texture texture) => textures.Enqueue(texture);

    public bool TryTake([MaybeNullWhen(false)] out Mesh mesh) => meshes.TryDequeue(out mesh);

    public bool TryTake([MaybeNullWhen(false)] out Texture texture) => textures.TryDequeue(out texture);

    internal void Clear()
    {
        meshes.Clear();
        textures.Clear();
    }
}
