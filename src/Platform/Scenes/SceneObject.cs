using System.Runtime.InteropServices;

namespace Farshore.Platform.Scenes;

/// <summary>
/// A named node of a scene with a pose, children and components. A new one is dormant until it joins a live parent or the stage.
/// </summary>
public sealed partial class SceneObject(string name) : Entity
{
    private List<SceneObject>? children;
    private List<Component>? components;

    public string Name { get; set; } = name;

    /// <summary>The object's layer; a child made with <see cref="SceneBuilding.Child"/> starts on its parent's.</summary>
    public Layer Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                foreach (var component in Components)
                {
                    component.OnLayerChanged();
                }
            }
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children is null ? Array.Empty<SceneObject>() : children;

    /// <summary>The children for loops that neither allocate nor change the hierarchy.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The object's own switch. Setting the value that it already has costs nothing.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshLiveness();
            }
        }
    } = true;

    /// <summary>On the stage, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    internal bool IsStageRoot { get; set; }

    internal bool IsPersistent { get; private set; }

    internal bool IsEnding { get; set; }

    /// <summary>Destroyed in this frame, though it still exists until the frame ends.</summary>
    internal bool IsDoomed { get; private set; }

    internal SceneObject Root => Parent?.Root ?? this;

    private bool ShouldBeLive => Active && !IsEnding && (Parent?.IsLive ?? IsStageRoot);

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        (components ??= new(2)).Add(component);
        component.CreateIfLive();
        component.UpdateRunning();
        return component;
    }

    /// <summary>Moves the object under another, or with null to the top of its scene. It ends with a destroyed parent.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        var world = keepWorld ? (Position, Rotation, WorldScale) : default;
        var wasOnStage = Root.IsStageRoot;
        Detach();
        Parent = parent;
        if (parent is not null)
        {
            (parent.children ??= []).Add(this);
        }
        else if (wasOnStage)
        {
            Host.Current.Scenes.AddRoot(this);
        }

        MarkMoved();
        if (keepWorld)
        {
            (Position, Rotation, WorldScale) = world;
        }

        RefreshLiveness();
        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }
    }

    /// <summary>Ends the object and its descendants at the end of this frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        Host.Current.Scenes.DestroyLater(this);
    }

    /// <summary>Lets the object's hierarchy survive scene loads.</summary>
    public void Persist() => Root.IsPersistent = true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    // A fresh list, so that a loop over the old one is not disturbed.
    internal void Forget(Component component) => components = components?.FindAll(other => other != component);

    internal void UpdateLiveness(List<Component> changed)
    {
        if (IsLive == ShouldBeLive)
        {
            return;
        }

        IsLive = !IsLive;
        foreach (var component in Components)
        {
            changed.Add(component);
            if (!IsLive)
            {
                component.StopRoutines();
            }
        }

        foreach (var child in ChildSpan)
        {
            child.UpdateLiveness(changed);
        }
    }

    internal void Discard()
    {
        // Late readers of a destroyed object's pose get its last place in the world.
        var world = (Position, Rotation);
        Detach();
        MarkMoved();
        (Position, Rotation) = world;
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in Components)
        {
            component.IsDestroyed = true;
        }

        foreach (var child in ChildSpan)
        {
            child.MarkDestroyed();
        }
    }

    private void Detach()
    {
        Parent?.children!.Remove(this);
        Parent = null;
        if (IsStageRoot)
        {
            Host.Current.Scenes.RemoveRoot(this);
        }
    }

    private void RefreshLiveness()
    {
        if (IsLive != ShouldBeLive)
        {
            Lifecycle.Refresh(this);
        }
    }
}
