namespace Farshore.Platform.Ui;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasSpace
{
    /// <summary>In the world, in its object's x-y plane; things in front of it hide it.</summary>
    World,

    /// <summary>At its object's place in the world, turned to the camera and drawn over everything there.</summary>
    Billboard,

    Screen,
}

/// <summary>Draws the UI elements under its object while it is enabled. On the screen they also take the pointer.</summary>
public sealed class Canvas : Component
{
    /// <summary>
    /// In the world, this many canvas units make one unit: type is then as large as on the screen at close range.
    /// </summary>
    public const float UnitsPerWorldUnit = 60;

    /// <summary>A screen canvas is never narrower: on a narrower window it is scaled down, and so grows taller.</summary>
    public const float LeastWidth = 1280;

    // Past close range a billboard shrinks more slowly than the world around it, so that it can still be read.
    private const float CloseRange = 20;
    private const float LargestGrowth = 1.5f;

    private int? sortOrder;
    private Vector2 fittedTo;

    public CanvasSpace Space { get; init; } = CanvasSpace.Screen;

    /// <summary>Higher orders lie on top. A canvas inside another is drawn in its place there unless this is set.</summary>
    public int SortOrder
    {
        get => sortOrder ?? Outer?.SortOrder ?? 0;
        set => sortOrder = value;
    }

    /// <summary>Whether it and every canvas around it are running.</summary>
    public bool IsShown => IsRunning && (Outer?.IsShown ?? true);

    internal bool HasOwnOrder => sortOrder is not null;

    internal Canvas? Outer { get; private set; }

    /// <summary>How much larger than its size in the world a billboard is drawn at a depth from the camera.</summary>
    public static float BillboardGrowth(float depth) => Math.Clamp(MathF.Sqrt(depth / CloseRange), 1, LargestGrowth);

    /// <summary>Makes an outermost screen canvas cover the screen. It does so by itself once it is awake.</summary>
    public void FitScreen()
    {
        if (Space != CanvasSpace.Screen || fittedTo == Screen.Size || Object.Parent?.InParents<Canvas>() is not null)
        {
            return;
        }

        fittedTo = Screen.Size;
        float scale = MathF.Min(1, fittedTo.X / LeastWidth);
        Object.LocalScale = new Vector3(scale);
        Object.Position = new Vector3(fittedTo / 2, 0);
        Object.Rect().Size = fittedTo / scale;
    }

    /// <summary>
    /// Whether an element is drawn and hit along with its parent: not hidden, and not lifted to a layer of its own.
    /// </summary>
    internal static bool IsPartOfParent(SceneObject element) =>
        element.Active && element.Get<Canvas>() is null or { Enabled: true, HasOwnOrder: false };

    protected override void OnCreate()
    {
        Outer = Object.Parent?.InParents<Canvas>();
        if (Outer is not null && fittedTo != default)
        {
            // Its template was built as a screen of its own and has since been put inside another.
            Object.Scaled(1).Rect().Stretch(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        }

        FitScreen();
        Host.Current.Ui.Add(this);
    }

    protected override void OnDestroy() => Host.Current.Ui.Remove(this);
}
