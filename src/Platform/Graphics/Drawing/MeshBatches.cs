namespace Farshore.Platform.Graphics.Drawing;

/// <summary>Sorts the meshes of one pass into batches, each of which is a single draw call.</summary>
public sealed class MeshBatches
{
    private const int MostRemembered = 4096;

    private readonly Dictionary<BatchKey, MeshBatch> known = [];

    public List<MeshBatch> InUse { get; } = [];

    internal void Add(in BatchKey key, in MeshInstance instance)
    {
        if (!known.TryGetValue(key, out var batch))
        {
            known[key] = batch = new MeshBatch(key);
        }

        if (batch.Instances.Count == 0)
        {
            InUse.Add(batch);
        }

        batch.Instances.Add(instance);
    }

    internal void Clear()
    {
        foreach (var batch in InUse)
        {
            batch.Instances.Clear();
        }

        InUse.Clear();
        if (known.Count > MostRemembered)
        {
            known.Clear();
        }
    }
}

/// <summary>What the instances of a batch share.</summary>
public readonly record struct BatchKey(Mesh Mesh, Texture? Sheet, Sides Sides);

/// <summary>Which faces of a mesh are drawn.</summary>
public enum Sides
{
    Front,
    Mirrored,
    Both,
}

/// <summary>Every copy of one mesh in a pass.</summary>
public sealed class MeshBatch(BatchKey key)
{
    public BatchKey Key { get; } = key;

    public List<MeshInstance> Instances { get; } = [];
}
