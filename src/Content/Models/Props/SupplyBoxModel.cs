/*
 * Builds the supply box from one panel mesh, attached six times and turned by Facings, with a
 * parachute and a ground shadow. The panels are children of the root, not of the centre, which
 * only marks the middle, so each can be moved by itself.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>The supply box: six panels that can fly apart from its centre, each facing its own +z, under a parachute.</summary>
public sealed record SupplyBoxRig(SceneObject[] Pieces, SceneObject Centre, SceneObject Parachute, SceneObject Shadow);

/// <summary>Builds the supply box.</summary>
internal static class SupplyBoxModel
{
    private const float Size = 1.25f;
    private const float Thickness = 0.12f;

    /// <summary>
    /// Pitch, yaw and roll in degrees: the four sides, then the lid, then the floor. Pieces keeps
    /// this order.
    /// </summary>
    private static readonly Vector3[] Facings =
        [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(-90, 0, 0), new(90, 0, 0)];

    private static readonly Shape Panel = new("Panel", m =>
    {
        const float Batten = 0.18f;
        using var outward = m.Along(Axis.Z, Vector3.Zero);
        m.Slab(at: new(0, -0.02f, 0), size: new(Size - Batten, Thickness - 0.04f, Size - Batten), Green);
        m.Around(4, _ => m.Box(at: new(0, 0, (Size - Batten) / 2), size: new(Size, Thickness, Batten), PaleWood));
        // The disc and the star lie at 0.026 and 0.034, just over the green face at 0.02 and below
        // the battens' 0.06.
        m.Disc(at: new(0, 0.026f, 0), radius: 0.34f, White);
        m.Flat(Outline.Star(-0.3f), y: 0.034f, Gold);
    });

    public static SupplyBoxRig Build(SceneObject root)
    {
        SceneObject centre = root.Child("Centre").At(0, Size / 2, 0);
        SceneObject[] pieces = Array.ConvertAll(Facings, angles =>
        {
            Vector3 outward = Rotations.Euler(angles).Rotate(Vector3.UnitZ);
            // The offset is (1.25 - 0.12 + 0.03) / 2 = 0.58, which puts the outer face at 0.64.
            // That is 0.015 beyond the neighbours' edges at 0.625, so the surfaces do not
            // coincide.
            return root.Attach(Panel).At(centre.LocalPosition + outward * (Size - Thickness + 0.03f) / 2)
                .Turned(angles.X, angles.Y);
        });
        SceneObject parachute = root.Attach(Props.Parachute[Orange]).At(0, Size, 0);
        return new SupplyBoxRig(pieces, centre, parachute, root.ContactShadow(halfWidth: 1.3f, halfLength: 1.3f));
    }
}
