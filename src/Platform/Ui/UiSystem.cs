namespace Farshore.Platform.Ui;

/// <summary>The canvases of one running game, and the pointer's dealings with them.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> screenCanvases = [];
    private readonly List<Canvas> worldCanvases = [];
    private readonly List<Canvas> layers = [];
    private readonly PointerRouter router = new();
    private Vector2 screenSize;

    internal List<Canvas> WorldCanvases => worldCanvases;

    /// <summary>The screen elements that billboards keep out from under, while they run.</summary>
    internal List<BillboardShelter> Shelters { get; } = [];

    /// <summary>Fades all billboards, which nothing in the world can hide.</summary>
    public float BillboardAlpha { get; set; } = 1;

    internal void Add(Canvas canvas) => ListOf(canvas).Add(canvas);

    internal void Remove(Canvas canvas) => ListOf(canvas).Remove(canvas);

    internal void Step()
    {
        if (screenSize != Screen.Size)
        {
            screenSize = Screen.Size;
            screenCanvases.ForEach(canvas => canvas.FitScreen());
        }

        try
        {
            router.Step();
        }
        catch (Exception exception)
        {
            Log.Error($"A pointer handler failed: {exception}");
        }
    }

    /// <summary>
    /// The shown screen canvases that are not drawn as part of another, from the bottom up. The list is reused.
    /// </summary>
    internal List<Canvas> ScreenLayers()
    {
        layers.Clear();
        foreach (Canvas canvas in screenCanvases)
        {
            if ((canvas.Outer is null || canvas.HasOwnOrder) && canvas.IsShown)
            {
                int place = layers.Count;
                while (place > 0 && layers[place - 1].SortOrder > canvas.SortOrder)
                {
                    place--;
                }

                layers.Insert(place, canvas);
            }
        }

        return layers;
    }

    private List<Canvas> ListOf(Canvas canvas) => canvas.Space == CanvasSpace.Screen ? screenCanvases : worldCanvases;
}
