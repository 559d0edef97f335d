namespace Farshore.Game.Base.Pads;

/// <summary>
/// Finds the pad that the captain's own figure hides from the camera. Seen from above and in front, a captain whose feet
/// stand just short of a pad covers it, so that he looks as if he stood on it while it has not yet noticed him.
/// </summary>
public static class PadCatch
{
    /// <summary>How far behind his feet, seen from the camera, his figure covers the floor.</summary>
    public const float Depth = 1.7f;

    /// <summary>How far to either side of that line his figure covers it.</summary>
    public const float Width = 0.55f;

    /// <summary>The nearest offered pad that his figure covers, unless he stands on one already: that one is underfoot.</summary>
    public static FloorPad? Hidden(IReadOnlyList<FloorPad> pads, Vector3 feet, Vector3 view, out FloorPad? underfoot)
    {
        var ahead = view.Flat().Normalized();
        var side = new Vector3(ahead.Z, 0, -ahead.X);
        FloorPad? nearest = null;
        var best = float.MaxValue;
        underfoot = null;
        // By index: a foreach over the interface would box the list's enumerator on every frame.
        for (var i = 0; i < pads.Count; i++)
        {
            var pad = pads[i];
            if (!pad.IsOffered)
            {
                continue;
            }

            var way = (pad.Position - feet).Flat();
            var distance = way.Length();
            if (distance < FloorPad.Radius)
            {
                underfoot = pad;
                return null;
            }

            var depth = Vector3.Dot(way, ahead);
            if (distance < best && depth > 0 && depth <= Depth && MathF.Abs(Vector3.Dot(way, side)) <= Width)
            {
                (nearest, best) = (pad, distance);
            }
        }

        return nearest;
    }
}
