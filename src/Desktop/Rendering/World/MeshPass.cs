using System.Runtime.InteropServices;
using Farshore.Desktop.Rendering.Device;
using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.World;

/// <summary>Draws batches of meshes, one call for each.</summary>
internal sealed class MeshPass(Gpu gpu)
{
    /// <summary>
    /// The solid meshes are sent to be drawn this many triangles at a time, so that software GL's drawing threads start
    /// on them while the rest are set up.
    /// </summary>
    private const int TrianglesASending = 30_000;

    private readonly GL gl = gpu.Gl;
    private readonly GpuCache<Mesh, GpuMesh> meshes = CacheFor(gpu, new MeshWelder());
    private readonly ShaderProgram plain = new(gpu, "Mesh");
    private readonly ShaderProgram textured = new(gpu, "Mesh", "TEXTURED");
    private readonly ShaderProgram hologram = new(gpu, "Hologram");
    private readonly ShaderProgram caster = new(gpu, "Caster");
    private readonly uint instanceBuffer = gpu.Gl.GenBuffer();
    private readonly List<MeshInstance> instances = [];

    /// <summary>Draws depth alone: all of each mesh, or its steady or swaying triangles.</summary>
    public void DrawCasters(List<MeshBatch> batches, Indexing part = Indexing.ByPlace)
    {
        Upload(batches);
        Draw(batches, caster, caster, part);
    }

    /// <summary>
    /// Draws backward and lets the first of two faces at one depth stay, so that the one built last still shows.
    /// </summary>
    public void DrawOpaque(List<MeshBatch> batches)
    {
        batches.Reverse();
        Upload(batches);
        gl.DepthFunc(DepthFunction.Less);
        Draw(batches, plain, textured, Indexing.Backward, TrianglesASending);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public void DrawBlended(List<MeshBatch> batches)
    {
        Upload(batches);
        Draw(batches, plain, textured, Indexing.Forward);
    }

    /// <summary>Lays down the holograms' depth first, so that only their outer skin shows.</summary>
    public void DrawHolograms(List<MeshBatch> batches)
    {
        Upload(batches);
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        Draw(batches, hologram, hologram, Indexing.Forward);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        Draw(batches, hologram, hologram, Indexing.Forward);
    }

    public void EndFrame() => meshes.EndFrame();

    public void TakeOn(Mesh mesh) => _ = meshes[mesh];

    private static GpuCache<Mesh, GpuMesh> CacheFor(Gpu gpu, MeshWelder welder) => new(mesh => new GpuMesh(gpu, mesh, welder));

    private void Upload(List<MeshBatch> batches)
    {
        if (batches.Count == 0)
        {
            return;
        }

        instances.Clear();
        foreach (var batch in batches)
        {
            instances.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    private void Draw(
        List<MeshBatch> batches,
        ShaderProgram withoutTexture,
        ShaderProgram withTexture,
        Indexing indexing,
        int sending = int.MaxValue)
    {
        DrawSome(batches, withTexture, hasTexture: true, indexing, sending);
        DrawSome(batches, withoutTexture, hasTexture: false, indexing, sending);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Draws the batches with or without a texture, and sends them on whenever so many triangles wait.</summary>
    private void DrawSome(List<MeshBatch> batches, ShaderProgram program, bool hasTexture, Indexing indexing, int sending)
    {
        program.Use();
        var (first, unsent) = (0, 0);
        foreach (var batch in batches)
        {
            var (mesh, sheet, sides) = batch.Key;
            if (sheet is not null == hasTexture && batch.Instances.Count > 0)
            {
                gpu.Textures.Bind(sheet);
                Cull(sides);
                unsent += meshes[mesh].Draw(instanceBuffer, first, batch.Instances.Count, indexing);
                if (unsent >= sending)
                {
                    gl.Flush();
                    unsent = 0;
                }
            }

            first += batch.Instances.Count;
        }
    }

    private void Cull(Sides sides)
    {
        if (sides == Sides.Both)
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(sides == Sides.Front ? TriangleFace.Back : TriangleFace.Front);
        }
    }
}
