/*
 * Adds flat, see-through discs as child objects that cast no shadow. Both kinds go through Veil,
 * which pairs a unit-sized mesh, built once, with one shared material; the callers then place,
 * turn and scale the child.
 */
namespace Farshore.Content.Models.Kit;

/// <summary>See-through extras: the soft shadow under a unit and the blur of a propeller.</summary>
public static class Veils
{
    /// <summary>
    /// Level with the ground, the disc and the ground would fight for the same pixels.
    /// </summary>
    private const float AboveGround = 0.04f;

    private static readonly Material Clear = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, DoubleSided = true };
    private static readonly Color Shade = Color.Hex(0x18204A);

    /// <summary>
    /// The rim keeps the shade's colour and only loses alpha, so the fade does not drift toward
    /// another hue.
    /// </summary>
    private static readonly Shape Shadow = new("Contact shadow", m =>
        m.Flat(Outline.Circle(1, sides: 12), y: 0, Shade.WithAlpha(0), centre: Shade.WithAlpha(0.5f)));

    private static readonly Shape Blur = new("Blur", m =>
    {
        m.Flat(Outline.Circle(0.9f), y: 0, Color.White.WithAlpha(0.2f), centre: Color.White.WithAlpha(0));
        // The border's 0.1 fills the step from the inner disc's 0.9 to the full radius of 1.
        m.Border(Outline.Circle(1), y: 0, width: 0.1f, Color.White.WithAlpha(0.45f));
    });

    public static SceneObject ContactShadow(this SceneObject parent, float halfWidth, float halfLength)
    {
        SceneObject shadow = parent.Veil(Shadow).At(0, AboveGround, 0);
        shadow.LocalScale = new Vector3(halfWidth, 1, halfLength);
        return shadow;
    }

    /// <summary>A pale disc about the parent's z axis.</summary>
    public static SceneObject PropellerBlur(this SceneObject parent, float radius) =>
        parent.Veil(Blur).Turned(90, 0, 0).Scaled(radius);

    private static SceneObject Veil(this SceneObject parent, Shape shape)
    {
        SceneObject veil = parent.Child(shape.Name);
        veil.Add(new MeshView { Mesh = shape.Mesh, Material = Clear, CastsShadow = false });
        return veil;
    }
}
