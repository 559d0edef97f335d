namespace Farshore.Content.Ui;

/// <summary>Small things that tell a value. Each gives back its whole for placing, and hands out the part that changes.</summary>
public static class Widgets
{
    extension(SceneObject parent)
    {
        public SceneObject Bar(float width, float height, Color color, out Image fill)
        {
            float rim = Skins.BarOutline(height);
            SceneObject bar = parent.Area("Bar", width, height).Wearing(Skins.BarTrack(height), Tone.White);
            fill = bar.Area("Fill").Inset(rim)
                .Add(new Image { Sprite = Skins.BarFill(width - 2 * rim, height - 2 * rim), Color = color });
            return bar;
        }

        /// <summary>A bar with a text across it.</summary>
        public SceneObject Bar(float width, float height, Color color, out Image fill, out Label text)
        {
            SceneObject bar = parent.Bar(width, height, color, out fill);
            text = bar.Text("", MathF.Max(16, MathF.Round(height * 0.66f))).Inset(6, 0, 6, 2);
            return bar;
        }

        /// <summary>A number on a navy plate, with an icon over its left end.</summary>
        public SceneObject Counter(Sprite? sprite, float width, float height, out Label number, out Image icon)
        {
            var edge = new Edge(MathF.Round(height * 0.4f), height > 40 ? 3 : 2.5f, 0);
            SceneObject plate = parent.Area("Counter", width, height).Wearing(Skins.Dark(edge), Tone.White);
            icon = plate.Icon(sprite, height * 1.2f).CentreOn(Anchor.Left, height * 0.12f, 1);
            float size = MathF.Max(20, MathF.Round(height * 0.6f));
            number = plate.Text("0", size).Inset(height * 0.8f, 0, height * 0.3f, 2).Aligned(Anchor.Right);
            return plate;
        }

        /// <summary>A red count on the parent's upper right corner.</summary>
        public SceneObject Badge(out Label count, float size = 32)
        {
            SceneObject badge = parent.Area("Badge", size, size).Wearing(Skins.Badge(size), Tone.Red).Floating();
            count = badge.Text("1", MathF.Round(size * 0.58f), Tone.White).Inset(size * 0.16f);
            return badge.CentreOn(Anchor.TopRight, -size * 0.2f, -size * 0.2f);
        }

        /// <summary>White text on a flat lozenge that grows with it.</summary>
        public SceneObject Pill(string text, float size, Color color, out Label label)
        {
            SceneObject pill = parent.Row("Pill").Padded(size / 2, size * 0.14f)
                .Wearing(Skins.Rounded(MathF.Round(size / 2)), color);
            label = pill.Text(text, size, Tone.White);
            return pill;
        }

        /// <summary>White text on a swallow-tailed flag.</summary>
        public SceneObject Pennant(string text, float width, float height, Color color, out Label label)
        {
            SceneObject flag = parent.Area("Pennant", width, height).Wearing(Skins.Pennant(width, height), color);
            label = flag.Text(text, MathF.Round(height * 0.66f), Tone.White).Inset(8, 0, height * 0.35f, 0);
            return flag;
        }

        /// <summary>A short text on a notched seal.</summary>
        public SceneObject Seal(string text, float size, Color color, out Label label)
        {
            SceneObject seal = parent.Area("Seal", size, size).Wearing(Skins.Seal, color);
            label = seal.Text(text, MathF.Round(size * 0.44f)).Inset(size * 0.13f);
            return seal;
        }

        /// <summary>A title on an arched banner, whose tails reach past the given size.</summary>
        public SceneObject Ribbon(string title, float width, float height, Color color, out Label label)
        {
            Sprite skin = Skins.Ribbon(width, height);
            float rise = height * Skins.RibbonRise;
            SceneObject ribbon = parent.Area("Ribbon", width, height);
            ribbon.Picture(skin, skin.Size.X, skin.Size.Y, color);
            label = ribbon.Text(title, MathF.Round(height * (height > 100 ? 0.7f : 0.58f)))
                .Inset(height * 0.3f, 0, height * 0.3f, 0);
            label.Shift(0, rise + height * 0.06f).ArcRadius = width * width / (8 * rise);
            return ribbon;
        }
    }
}
