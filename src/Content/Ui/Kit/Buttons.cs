namespace Farshore.Content.Ui;

/// <summary>
/// Buttons. Each swells under the pointer and dips when pressed; setting <c>Image.Color</c> recolours it whole.
/// </summary>
public static class Buttons
{
    extension(SceneObject parent)
    {
        /// <summary>A glossy button with a caption. It sinks and turns grey while it is not interactable.</summary>
        public Button Button(string name, string caption, float width, float height, Color color)
        {
            Button button = parent.Button(name, width, height, color);
            float size = Math.Clamp(height / 2, TypeSize.Caption, MathF.Max(44, height / 2 - 6));
            button.Face.Text(caption, MathF.Round(size)).Inset(8, 0, 8, 0);
            return button;
        }

        /// <summary>A glossy button with an icon before its caption.</summary>
        public Button Button(string name, Sprite icon, string caption, float width, float height, Color color)
        {
            Button button = parent.Button(name, width, height, color);
            SceneObject row = button.Face.Row("Caption", height * 0.12f);
            row.Icon(icon, height * 0.58f);
            row.Text(caption, MathF.Round(Math.Clamp(height * 0.46f, 18, 40)));
            return button;
        }

        /// <summary>A blank glossy button: what it shows goes under its <c>Face</c>.</summary>
        public Button Button(string name, float width, float height, Color color)
        {
            Edge edge = Edge.ForButton(height);
            Button button = parent.Area(name, width, height).Wearing(Skins.Button(height), color).Tappable();
            button.DisabledSprite = Skins.SunkenButton(height);
            button.Object.Area("Face").Inset(edge.Outline, edge.Outline, edge.Outline, edge.Outline + edge.Lip - 2);
            return button;
        }

        public Button RoundButton(string name, Sprite icon, float size, Color color)
        {
            SceneObject disc = parent.Area(name, size, size).Wearing(Skins.Disc(size), color);
            disc.Icon(icon, size * 0.54f).Shift(0, Skins.DiscLip(size) / 2);
            return disc.Tappable();
        }

        public Button CloseButton(float size = 60) => parent.RoundButton("Close", Icons.Cross, size, Tone.Red);

        /// <summary>A pale square with an icon, and a caption under it unless that is empty.</summary>
        public Button IconButton(string name, Sprite icon, string caption = "", float width = 80)
        {
            bool hasCaption = caption.Length > 0;
            var edge = new Edge(MathF.Round(width * 0.22f), 3, 6);
            SceneObject card = parent.Panel(name, width, width + (hasCaption ? 8 : -8), Color.Hex(0xD3E2FC), edge);
            card.Icon(icon, width * (hasCaption ? 0.6f : 0.56f)).Shift(0, hasCaption ? width * 0.11f + 4 : 4);
            if (hasCaption)
            {
                card.Text(caption, MathF.Round(width * 0.225f), Tone.Ink).Within(width - 10).Pin(Anchor.Bottom, 0, 9);
            }

            return card.Tappable();
        }

        /// <summary>
        /// A tab: colour it <see cref="Tone.Gold"/> while it is picked and <see cref="Tone.Navy"/> while it is not.
        /// </summary>
        public Button Tab(string caption, float width = 210, float height = 72) =>
            parent.Button(caption, caption, width, height, Tone.Navy);

        /// <summary>Makes this element a button: a card, an icon, or an invisible area.</summary>
        public Button Tappable()
        {
            parent.Rect();
            return parent.Add(new Button { Image = parent.Get<Image>() });
        }
    }

    extension(Button button)
    {
        /// <summary>The part of a glossy button above its lip.</summary>
        public SceneObject Face => button.Object.Find("Face") ?? button.Object;

        public Label Caption => button.Object.InChildren<Label>(inactiveToo: true)!;

        public Button Calls(Action onClick)
        {
            // The click comes second, since it gives way to any sound that the action makes.
            button.Clicked += onClick;
            button.Clicked += MenuSounds.Click;
            return button;
        }
    }
}
