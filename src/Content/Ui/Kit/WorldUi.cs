namespace Farshore.Content.Ui;

/// <summary>
/// The interface that stands in the world. These canvases are placed like any object, in world units; all of the kit works
/// inside them, at <see cref="Canvas.UnitsPerWorldUnit"/>.
/// </summary>
public static class WorldUi
{
    private const float FloorClearance = 0.04f;

    // Text on the floor reads upright for the resting camera, which looks along -x.
    private const float FloorYaw = 270;

    extension(SceneObject parent)
    {
        /// <summary>A canvas that faces the camera and is never hidden by the scene.</summary>
        public SceneObject Billboard(string name) => WorldCanvas(parent.Child(name), CanvasSpace.Billboard);

        /// <summary>A canvas painted on a wall or a screen, which is read looking along its object's forward.</summary>
        public SceneObject WallCanvas(string name) => WorldCanvas(parent.Child(name), CanvasSpace.World);

        /// <summary>A canvas that lies on the ground under its parent.</summary>
        public SceneObject FloorCanvas(string name) => parent.WallCanvas(name).At(0, FloorClearance, 0).Turned(90, FloorYaw, 0);

        /// <summary>
        /// A round pad to step on, with one of the <see cref="Glyphs"/> and a ring that fills. Its size is in world units.
        /// </summary>
        public SceneObject FloorPad(Sprite glyph, Color color, out Image ring, float diameter = 2)
        {
            float size = diameter * Canvas.UnitsPerWorldUnit;
            SceneObject pad = parent.FloorCanvas("Pad");
            pad.Picture(Skins.Pad(size), size, size, color);
            ring = pad.Picture(Skins.Ring, size + 1, size + 1, Tone.Lime);
            (ring.FillStyle, ring.Fill) = (FillStyle.Clockwise, 0);
            pad.Icon(glyph, size * 0.48f);
            return pad;
        }

        /// <summary>A square plot for sale, which fills with green as it is paid. Its size is in world units.</summary>
        public SceneObject FloorPlot(Sprite? picture, out Image fill, out Label price, out Image icon, float side = 2.4f)
        {
            float size = side * Canvas.UnitsPerWorldUnit;
            SceneObject plot = parent.FloorCanvas("Plot");
            plot.Picture(Skins.Plot(size), size, size);
            fill = plot.Picture(Skins.Rounded(MathF.Round(size * 0.08f)), size * 0.82f, size * 0.82f, Tone.Green);
            (fill.FillStyle, fill.Fill) = (FillStyle.Upward, 0);
            icon = plot.Icon(picture, size * 0.42f).Shift(0, size * 0.18f);
            SceneObject row = plot.Row("Price", 3).Shift(0, -size * 0.21f);
            row.Icon(Icons.Coin, size * 0.21f);
            price = row.Text("0", MathF.Round(size * 0.24f));
            return plot;
        }

        /// <summary>A bar that floats over a unit or a machine.</summary>
        public SceneObject WorldBar(Color color, out Image fill, float width = 84, float height = 16)
        {
            SceneObject canvas = parent.Billboard("Bar");
            canvas.Bar(width, height, color, out fill);
            return canvas;
        }

        /// <summary>A text on a navy plate that grows with it, after an icon if there is one.</summary>
        public SceneObject WorldTag(Sprite? icon, string text, out Label label, float size = 24)
        {
            SceneObject canvas = parent.Billboard("Tag");
            var edge = new Edge(MathF.Round(size * 0.6f), 2.5f, 0);
            SceneObject plate = canvas.Row("Plate", size * 0.2f).Padded(size * 0.42f, size * 0.2f)
                .Wearing(Skins.Dark(edge), Tone.White);
            if (icon is not null)
            {
                plate.Icon(icon, size * 1.15f);
            }

            label = plate.Text(text, size);
            return canvas;
        }
    }

    private static SceneObject WorldCanvas(SceneObject element, CanvasSpace space)
    {
        element.Add(new Canvas { Space = space });
        return element;
    }
}
