namespace Farshore.Content.Ui;

/// <summary>
/// Pictures, and the surfaces that other elements stand on. A surface's <see cref="Image"/> can be given any colour.
/// </summary>
public static class Panels
{
    private const float PopupHeader = 62;
    private const float PopupRim = 14;

    /// <summary>The colour of a popup's body.</summary>
    public static readonly Color Sheet = Color.Hex(0xDFEAFD);

    extension(SceneObject parent)
    {
        /// <summary>A sprite stretched to a size.</summary>
        public Image Picture(Sprite? sprite, float width, float height, Color? color = null) =>
            parent.Area(sprite?.Name ?? "Picture", width, height).Add(new Image { Sprite = sprite, Color = color ?? Tone.White });

        /// <summary>
        /// A sprite fitted into a square. The picture of a model gets an ink outline, to match the painted icons.
        /// </summary>
        public Image Icon(Sprite? sprite, float size) => parent.Area(sprite?.Name ?? "Icon", size, size)
            .Add(new Image { Sprite = sprite, KeepsAspect = true, Outline = Tone.Ink });

        /// <summary>A raised card, pale by default. It takes the pointer.</summary>
        public SceneObject Panel(string name, float width, float height, Color? color = null, Edge? edge = null) =>
            parent.Area(name, width, height).Wearing(Skins.Panel(edge ?? Edge.ForCard(width, height)), color ?? Tone.Pale)
                .Blocking();

        /// <summary>A navy plate for white text.</summary>
        public SceneObject DarkPanel(string name, float width, float height) =>
            parent.Area(name, width, height).Wearing(Skins.Dark(Edge.ForCard(width, height) with { Lip = 2 }), Tone.White);

        /// <summary>A flat rounded patch, which sets a row or a value off from its panel.</summary>
        public SceneObject Well(string name, float width, float height, Color? color = null, float radius = 12) =>
            parent.Area(name, width, height).Wearing(Skins.Rounded(radius), color ?? Tone.Mist);

        /// <summary>A framed sunburst for showing something off.</summary>
        public SceneObject Showcase(string name, float width, float height, Color color)
        {
            Edge edge = MathF.Min(width, height) > 120 ? new Edge(18, 3, 0) : Edge.Tile;
            return parent.Area(name, width, height).Wearing(Skins.Sunburst(width, height, edge), color);
        }

        /// <summary>An icon on a small square sunburst.</summary>
        public SceneObject Tile(Sprite? sprite, float size, Color color, out Image icon)
        {
            SceneObject tile = parent.Showcase("Tile", size, size, color);
            icon = tile.Icon(sprite, size * 0.76f).Shift(0, 1);
            return tile;
        }

        /// <summary>An icon on a glossy disc.</summary>
        public SceneObject Medallion(Sprite? sprite, float size, Color color, out Image icon)
        {
            SceneObject disc = parent.Area("Medallion", size, size).Wearing(Skins.Disc(size), color);
            icon = disc.Icon(sprite, size * 0.62f).Shift(0, Skins.DiscLip(size) / 2);
            return disc;
        }

        /// <summary>A striped band across the top of this panel.</summary>
        public SceneObject Header(float height, Color color)
        {
            Vector2 card = parent.Rect().Size;
            Sprite skin = Skins.Header(card.X, height, Edge.ForCard(card.X, card.Y));
            return parent.Area("Header", card.X, height).Wearing(skin, color).Across(Anchor.Top);
        }

        /// <summary>A sheet of paper clipped to a wooden board.</summary>
        public SceneObject Clipboard(string name, float width, float height, out SceneObject paper)
        {
            SceneObject board = parent.Panel(name, width, height, Tone.Wood, Edge.Card);
            board.Well("Paper shadow", 0, 0, Color.Hex(0x7A4312, 0.6f), 9).Inset(9, 11, 9, 12);
            paper = board.Well("Paper", 0, 0, Color.Hex(0xF7FAFF), 9).Inset(9, 9, 9, 14);
            board.Panel("Clip", 64, 20, Tone.Steel, new Edge(7, 2.5f, 3)).CentreOn(Anchor.Top, 0, -3);
            return board;
        }

        /// <summary>A blue window with a pale body, a ribbon for its title that rises 50 above it, and a close button.</summary>
        public PopupFrame Popup(string name, string title, float width, float height, Color? color = null)
        {
            SceneObject window = parent.Panel(name, width, height, color ?? Tone.Blue, Edge.Popup).Shift(0, -28);
            window.Picture(Skins.Stripes(width, PopupHeader + 8, Edge.Popup), width, PopupHeader + 8).Across(Anchor.Top);
            float foot = PopupRim + Edge.Popup.Lip;
            window.Well("Body shade", 0, 0, Tone.Ink.WithAlpha(0.35f), 26).Inset(PopupRim, PopupHeader, PopupRim, foot);
            window.Well("Sheet", 0, 0, Sheet, 26).Inset(PopupRim, PopupHeader + 2, PopupRim, foot - 1);
            SceneObject body = window.Area("Body").Inset(PopupRim + 12, PopupHeader + 14, PopupRim + 12, foot + 11);
            float ribbonWidth = Math.Clamp(width - 250, 220, 480);
            SceneObject ribbon = window.Ribbon(title, ribbonWidth, 76, Tone.Amber, out Label label).CentreOn(Anchor.Top, 0, 8);
            return new PopupFrame(window, body, ribbon, label, window.CloseButton().CentreOn(Anchor.TopRight, -14, -14));
        }

        /// <summary>Gives this element, which may be a row or a column, a skin of its own.</summary>
        public SceneObject Wearing(Sprite skin, Color color)
        {
            parent.Add(new Image { Sprite = skin, Color = color });
            return parent;
        }

        /// <summary>Makes this element's skin keep the pointer from what lies under it.</summary>
        public SceneObject Blocking(bool blocks = true)
        {
            parent.Require<Graphic>().BlocksPointer = blocks;
            return parent;
        }
    }
}

/// <summary>The parts of a popup. Its contents go in the body, which is 52 narrower and 111 lower than the window.</summary>
public sealed record PopupFrame(SceneObject Window, SceneObject Body, SceneObject Ribbon, Label Title, Button Close)
{
    /// <summary>What pops in, in order.</summary>
    public SceneObject[] Parts => [Window, Ribbon];
}
