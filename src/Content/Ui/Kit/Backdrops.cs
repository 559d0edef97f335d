/*
 * Builds the gradients and repeating patterns behind full screens, and the elements that show
 * them. Each sprite is made once, when the class is initialised, and shared by the screens that
 * use it. Backdrop lays a gradient image over the whole parent and hangs the pattern on a child
 * area, while Dimmer needs only one tinted image.
 */
namespace Farshore.Content.Ui;

/// <summary>What lies behind a full screen: a radial gradient, and a faint pattern that drifts over it.</summary>
public static class Backdrops
{
    /// <summary>
    /// Pattern spaces its glyphs by half of this, so its coordinates must change along with it.
    /// </summary>
    private const float TileSide = 240;

    /// <summary>The colour to give a pattern.</summary>
    public static readonly Color PatternColor = Tone.White.WithAlpha(0.1f);

    public static Sprite Blue { get; } = Gradient("Blue", 0x3FC8FF, 0x1A45C0);

    public static Sprite Teal { get; } = Gradient("Teal", 0x3FE8CC, 0x0B6FB0);

    public static Sprite Purple { get; } = Gradient("Purple", 0xB070F5, 0x4426A8);

    public static Sprite Sunset { get; } = Gradient("Sunset", 0xFFB03D, 0xD42F66);

    public static Sprite Gold { get; } = Gradient("Gold", 0xFFDB5C, 0xE8701A);

    public static Sprite Navy { get; } = Gradient("Navy", 0x4F86E8, 0x16205C);

    public static Sprite StarsAndAnchors { get; } = Pattern(Glyphs.Star, Glyphs.Anchor);

    public static Sprite TargetsAndPlanes { get; } = Pattern(Glyphs.Target, Glyphs.Plane);

    public static Sprite FlagsAndShirts { get; } = Pattern(Glyphs.Flag, Glyphs.Shirt);

    public static Sprite GiftsAndStars { get; } = Pattern(Glyphs.Gift, Glyphs.Star);

    public static Sprite ChevronsAndStars { get; } = Pattern(Glyphs.Chevrons, Glyphs.Star);

    extension(SceneObject parent)
    {
        /// <summary>Covers the parent and keeps the pointer from what lies behind.</summary>
        public SceneObject Backdrop(Sprite gradient, Sprite pattern, out Image gradientImage, out PatternImage patternImage)
        {
            // Only the gradient image is set to block the pointer; it fills the parent, so the
            // pattern need not. Both images go out so that a caller can change them later.
            SceneObject backdrop = parent.Area("Backdrop");
            gradientImage = backdrop.Add(new Image { Sprite = gradient, BlocksPointer = true });
            patternImage = backdrop.Area("Pattern").Add(new PatternImage { Sprite = pattern, Color = PatternColor });
            return backdrop;
        }

        public SceneObject Backdrop(Sprite gradient, Sprite pattern) => parent.Backdrop(gradient, pattern, out _, out _);

        /// <summary>Dims the parent's whole area and keeps the pointer from what lies behind.</summary>
        public Image Dimmer() => parent.Area("Dimmer").Add(new Image { Color = Tone.Dim, BlocksPointer = true });
    }

    private static Sprite Gradient(string name, int middle, int rim)
    {
        (Color inner, Color outer) = (Color.Hex(middle), Color.Hex(rim));
        // The centre sits 2 below the middle of the 320 by 180 sprite. A corner is about 185 away,
        // inside the radius of 215, so even there the colour stops just short of the full rim
        // colour.
        Wash wash = Wash.Radial(160, 92, 215, inner, Color.Lerp(inner, outer, 0.62f), outer);
        // The box runs 4 past each edge, which keeps its antialiased border out of a sprite
        // declared opaque.
        return new Sprite($"{name} backdrop", 320, 180, canvas => canvas.Fill(Figure.Box(-4, -4, 328, 188), wash))
        {
            IsSoft = true,
            IsOpaque = true,
        };
    }

    private static Sprite Pattern(Sprite first, Sprite second) => new($"{first} and {second}", TileSide, TileSide, canvas =>
    {
        // Glyphs stand 120 apart, and the lower row is shifted by 60 with its order swapped. The
        // spacing holds across the seams: 124 + 120 is 244, which is 4 in the next tile, and 152 +
        // 120 is 272, which is 32 in the next.
        canvas.Around(4, 32, 0.52f, 0, () => first.Paint(canvas));
        canvas.Around(124, 32, 0.52f, 0, () => second.Paint(canvas));
        canvas.Around(64, 152, 0.52f, 0, () => second.Paint(canvas));
        canvas.Around(184, 152, 0.52f, 0, () => first.Paint(canvas));
    });
}
