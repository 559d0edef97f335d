using Farshore.Content.Ui;

namespace Farshore.Content.Guidance;

/// <summary>The chevrons that run from the captain to where he should go, and the marker that bobs over that place.</summary>
internal sealed class ArrowLine(LineView line, SceneObject marker) : Component
{
    private const float Width = 1.1f;
    private const float ChevronPitch = 1.05f;
    private const float MarkerSize = 1.3f;
    private const float Bob = 0.25f;
    private const float BobRate = 6;

    /// <summary>
    /// How high the marker's tip hangs over the line's end at most. Seen from the camera's slant, a marker hung any higher
    /// stands over the pad behind the one it means.
    /// </summary>
    private const float TipHeight = 0.2f;

    /// <summary>The marker sinks as he comes near, to keep clear of the name that a pad then shows.</summary>
    private const float RisePerDistance = 0.1f;

    // The line starts at the target, so the chevron points toward the texture's start.
    private static readonly Texture Chevron = Texture.Painted(
        "Chevron", 128, 128, canvas => canvas.Inked("M22 64L66 14H102L58 64L102 114H66Z", Tone.Gold, 7), Sampling.Tiled);

    private static readonly Sprite Pointer = new("Place marker", 128, 128, canvas =>
        canvas.Inked("M44 12H84V58H112L64 116L16 58H44Z", Wash.Shaded(Tone.Gold), 6));

    public static SceneObject Build(SceneObject root)
    {
        var line = root.Add(new LineView
        {
            Width = Width,
            IsFlat = true,
            Material = new Material { Texture = Chevron, TextureScale = new Vector2(1 / ChevronPitch, 1), Blend = Blend.Alpha },
        });
        var marker = root.Child("Marker").Hidden();
        marker.Add(new SpriteView { Sprite = Pointer, Size = new Vector2(MarkerSize) });
        return root.Add(new ArrowLine(line, marker)).Object;
    }

    protected override void OnLateFrame()
    {
        var distance = line.Enabled ? Util.Distance2D(line.Points[0], line.Points[1]) : 0;
        marker.Active = distance > FloorPad.Radius;
        if (marker.Active)
        {
            var tip = MathF.Min(TipHeight, distance * RisePerDistance) + (Bob * (1 + MathF.Sin(Clock.Time * BobRate)) / 2);
            marker.Position = line.Points[0] + (Vector3.UnitY * (tip + (MarkerSize / 2)));
        }
    }
}
