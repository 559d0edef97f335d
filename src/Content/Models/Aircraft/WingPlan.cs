using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>A right wing seen from above. Places on it are shares of the span: 0 on the centre line, 1 at the tip.</summary>
public sealed record WingPlan(float Span, float Front, float RootChord, float TipChord, float Sweep, float Y, float Rise = 0)
{
    private const float RootThickness = 0.22f;
    private const float TipThickness = 0.1f;

    /// <summary>The share beyond which no fuselage or engine is in the way of a load.</summary>
    public float FreeFrom { get; init; } = 0.36f;

    internal Vector3 LeadingEdge(float share) => new(Span * share, Y + Rise * share, Front - Sweep * share);

    internal Vector3 Top(float share) => LeadingEdge(share) + new Vector3(0, Thickness(share) / 2, -0.43f * Chord(share));

    internal Vector3 Pylon(float share) => LeadingEdge(share) - new Vector3(0, 0.2f, 0.04f);

    /// <summary>The wing, with a band, a coloured tip and a roundel.</summary>
    internal void Draw(MeshBuilder m, Livery livery, float roundelAt = 0.5f)
    {
        Rib tip = RibAt(1, livery.Trim);
        m.Wing(
        [
            RibAt(0, White), RibAt(0.7f, livery.Body), RibAt(0.8f, livery.Trim), RibAt(0.94f, livery.Trim),
            tip with { Front = tip.Front - tip.Chord * 0.25f, Chord = tip.Chord * 0.5f, Thickness = 0.05f },
        ]);
        float slope = float.RadiansToDegrees(MathF.Atan2(Rise - (RootThickness - TipThickness) / 2, Span));
        using var onTop = m.At(Top(roundelAt) + Vector3.UnitY * 0.008f, roll: slope);
        m.Roundel(Vector3.Zero, radius: MathF.Min(0.25f, Chord(roundelAt) * 0.26f));
    }

    private static float Thickness(float share) => float.Lerp(RootThickness, TipThickness, share);

    private float Chord(float share) => float.Lerp(RootChord, TipChord, share);

    private Rib RibAt(float share, Coat coat)
    {
        Vector3 edge = LeadingEdge(share);
        return new Rib(edge.X, edge.Z, Chord(share), Thickness(share), coat, edge.Y);
    }
}
