namespace Farshore.Platform.Graphics;

/// <summary>
/// A fade of a view's overlay that can be played again once it is over, so that flashes made many times a second need
/// no new tween. It steps exactly as <see cref="MeshView.TweenOverlayAlpha"/>.
/// </summary>
public sealed class OverlayFade : Tween
{
    private MeshView view = null!;
    private float start;
    private float end;

    public Tween Fade(MeshView target, float to, float seconds)
    {
        Replay(target, seconds);
        (view, end) = (target, to);
        return this;
    }

    protected override void Begin() => start = view.Overlay.A;

    protected override void Apply(float progress) => view.Overlay = view.Overlay.WithAlpha(float.Lerp(start, end, progress));
}
