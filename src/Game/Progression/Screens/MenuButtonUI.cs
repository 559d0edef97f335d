namespace Farshore.Game.Progression.Screens;

/// <summary>The caption and colour of a screen's big button.</summary>
public sealed class MenuButtonData
{
    public required string Text;
    public required Color Color;
}

/// <summary>The big button of a screen. A dynamic one turns into the get-your-rank button after a rank-up.</summary>
public sealed class MenuButtonUI : Component
{
    private const float ShadowShade = 0.85f;
    private const float DisabledShade = 0.75f;

    public bool isDynamic;
    public required Image background;
    public Graphic? shadow;
    public required Button button;
    public required Label text;

    public static event Action<MenuButtonUI>? OnMenuButtonClicked;

    /// <summary>The buttons that are enabled now.</summary>
    public static HashSet<MenuButtonUI> Hashset { get; } = [];

    public MenuButtonData defaultData { get; private set; } = null!;

    public bool IsDynamic => isDynamic;

    public Button GetButton() => button;

    public void SetButtonData(MenuButtonData data)
    {
        Present(data);
        TweenFeedback.PositiveFeedbackSmall(Object);
    }

    public void SetText(string caption) => text.Text = caption;

    public void SetColor(Color color)
    {
        shadow?.Color = color.Times(ShadowShade).WithAlpha(1);
        background.Color = color.WithAlpha(1);
    }

    public void SetInteractable(bool isInteractable)
    {
        button.Interactable = isInteractable;
        SetColor(isInteractable ? defaultData.Color : defaultData.Color.Times(DisabledShade));
    }

    protected override void OnCreate()
    {
        defaultData = new MenuButtonData { Text = text.Text, Color = background.Color };
        button.Clicked += OnButtonClicked;
    }

    protected override void OnEnable()
    {
        Hashset.Add(this);

        // The rank-up state may have begun or ended while this button's screen was closed.
        if (isDynamic)
        {
            Present(Singleton<ButtonsSystem>.OrNull?.overrideButtonData ?? defaultData);
        }
    }

    protected override void OnDisable() => Hashset.Remove(this);

    private void Present(MenuButtonData data)
    {
        SetText(data.Text);
        SetColor(data.Color);
    }

    private void OnButtonClicked() => OnMenuButtonClicked?.Invoke(this);
}
