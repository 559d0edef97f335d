using System.Collections.Concurrent;

namespace Farshore.Content.Models.Kit;

/// <summary>A named mesh recipe. Keep it in a static field: its mesh is built once, on first use.</summary>
public sealed class Shape(string name, Action<MeshBuilder> draw)
{
    private readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Build(name, draw));

    public string Name => name;

    public Action<MeshBuilder> Draw => draw;

    public Mesh Mesh => mesh.Value;
}

/// <summary>One recipe in several variants (by colour, level or seed), each built once.</summary>
public sealed class ShapeFamily<TVariant>(string name, Action<MeshBuilder, TVariant> draw)
    where TVariant : notnull
{
    private readonly ConcurrentDictionary<TVariant, Shape> shapes = new();

    public Shape this[TVariant variant] => shapes.GetOrAdd(variant, key => new Shape(name, m => draw(m, key)));
}

/// <summary>Puts shapes into the scene.</summary>
public static class ShapePlacing
{
    /// <summary>Draws the shape on this very object.</summary>
    public static MeshView Show(this SceneObject target, Shape shape) => target.Add(new MeshView { Mesh = shape.Mesh });

    /// <summary>Adds a child that is named after the shape and draws it.</summary>
    public static SceneObject Attach(this SceneObject parent, Shape shape)
    {
        SceneObject child = parent.Child(shape.Name);
        child.Show(shape);
        return child;
    }

    /// <summary>Attaches a part whose shadow nobody would miss, which saves a draw call.</summary>
    public static SceneObject AttachDetail(this SceneObject parent, Shape shape)
    {
        SceneObject child = parent.Attach(shape);
        child.Require<MeshView>().CastsShadow = false;
        return child;
    }
}
