namespace Farshore.Content.Effects;

/// <summary>Runs an action on its object's first frame, once that stands in its place.</summary>
internal sealed class OnAppearing(Action action) : Component
{
    protected override void OnFirstFrame() => action();
}
