namespace Farshore.Content.Ui.Menus;

/// <summary>The pieces that the full-screen menus share.</summary>
public static class MenuParts
{
    public const float Margin = 32;

    /// <summary>A badge without a type, which <see cref="PromptsSystem.CreatePrompt"/> gives it.</summary>
    public static Template Prompt { get; } = new("Prompt", root =>
    {
        root.Inset().Floating().Badge(out var count, 40);
        root.Add(new PromptLabelUI { text = count });
    });

    public static Template Tab { get; } = new("Tab", root =>
    {
        root.Sized(210, 72);
        var point = root.Picture(Skins.Point, 36, 20, Tone.Gold).CentreOn(Anchor.Bottom, 0, -7).Hidden();
        var button = root.Tab("Tab");
        root.Add(new TabButtonUI
        {
            button = button,
            frontImage = button.Image!,
            text = button.Caption,
            promptHolder = button.Object,
            selectedMarker = point.Object,
        });
    });

    internal static Template FlyingCoin { get; } = new("Flying coin", root => root.Icon(Icons.Coin, 56));

    internal static Template FlyingStar { get; } = new("Flying star", root => root.Icon(Icons.Star, 76));

    extension(SceneObject parent)
    {
        /// <summary>
        /// A screen's big button at the bottom of its parent. It stands in a slot of its own (its object's parent), which is
        /// the element to place and to tween.
        /// </summary>
        public MenuButtonUI BigButton(string caption, Color color, bool isDynamic = false)
        {
            var slot = parent.Area("Big button", 340, 96).Pin(Anchor.Bottom, 0, 26);
            var button = slot.Button("Button", caption, 340, 96, color);
            return button.Object.Add(new MenuButtonUI
            {
                button = button,
                background = button.Image!,
                text = button.Caption,
                isDynamic = isDynamic,
            });
        }

        /// <summary>A red count on the parent's corner. Only the first of each type in a scene shows.</summary>
        public PromptLabelUI PromptBadge(EPromptType type, float size = 32) =>
            parent.Badge(out var count, size).Add(new PromptLabelUI { promptType = type, text = count });

        /// <summary>The middle of the screen at its smallest, for what must stay together on any screen.</summary>
        public SceneObject MiddleStage() => parent.Area("Stage", Canvas.LeastWidth, 720);

        /// <summary>A ribbon at the top of the parent, with a plate for a second line hanging under it.</summary>
        public SceneObject Headline(string title, float width, float height, Color color, out Label titleText, out Label line)
        {
            var plateHeight = MathF.Round(height * 0.56f);
            var headline = parent.Area("Headline", width, height + plateHeight).Pin(Anchor.Top, 0, height * 0.42f);
            var plate = headline.DarkPanel("Plate", MathF.Max(280, width * 0.54f), plateHeight * 2);
            plate.Pin(Anchor.Bottom, 0, height * 0.14f);
            line = plate.Text("", MathF.Round(plateHeight * 0.6f)).Sized(0, plateHeight).Across(Anchor.Bottom, 16, 5);
            headline.Ribbon(title, width, height, color, out titleText).Pin(Anchor.Top);
            titleText.Gilded();
            return headline;
        }
    }

    extension(MenuButtonUI button)
    {
        public SceneObject Slot => button.Object.Parent!;
    }
}
