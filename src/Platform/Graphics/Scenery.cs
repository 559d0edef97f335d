namespace Farshore.Platform.Graphics;

/// <summary>All that one running game has to draw. Components enter it when enabled and leave it when disabled.</summary>
public sealed class Scenery
{
    public List<Camera> Cameras { get; } = [];

    public List<Shore> Shores { get; } = [];

    public Sea? Sea { get; internal set; }

    public Fog Fog { get; internal set; } = Fog.Default;

    public Daylight Daylight { get; internal set; } = Daylight.Noon;

    /// <summary>The newest camera that draws to the window.</summary>
    public Camera? MainCamera => Cameras.FindLast(static camera => camera.Target is null);

    /// <summary>What the next scene will show, for the renderer to take on ahead of it.</summary>
    public Foreseen Foreseen { get; } = new();

    internal HashSet<View> Views { get; } = [];

    /// <summary>Fills the list with what a camera sees on the given layers.</summary>
    public void Collect(DrawList list, LayerMask layers)
    {
        foreach (var view in Views)
        {
            if (layers.Contains(view.ShownLayer))
            {
                view.Draw(list);
            }
        }
    }

    /// <summary>Effects roll dice of their own, so that what is only seen never changes how a game goes.</summary>
    internal Dice EffectDice { get; } = new(7);

    /// <summary>Every scene starts at noon, in the default fog.</summary>
    internal void Reset()
    {
        (Fog, Daylight) = (Fog.Default, Daylight.Noon);
        Foreseen.Clear();
    }
}
