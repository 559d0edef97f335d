namespace Farshore.Game.Core.Effects;

/// <summary>A switch for an object that starts hidden.</summary>
public sealed class ActivateObject : Component
{
    public required SceneObject go;

    public void OnActivate() => go.Active = true;

    public void OnDeactivate() => go.Active = false;

    protected override void OnFirstFrame() => OnDeactivate();
}
