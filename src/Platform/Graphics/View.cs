namespace Farshore.Platform.Graphics;

/// <summary>A component that shows something in the world while it is running.</summary>
public abstract class View : Component
{
    /// <summary>The layer by which cameras choose this view: its object's, or that of the nearest parent that has one.</summary>
    internal Layer ShownLayer { get; private set; }

    /// <summary>Adds what this view shows to one camera's picture.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        var owner = Object;
        while (owner.Layer == Layer.Default && owner.Parent is { } parent)
        {
            owner = parent;
        }

        ShownLayer = owner.Layer;
        Host.Current.Scenery.Views.Add(this);
    }

    protected override void OnDisable() => Host.Current.Scenery.Views.Remove(this);
}
