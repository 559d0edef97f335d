/*
 * Turns a run of points into quads: each call of Add works out a left and a right corner, joins
 * them to the pair kept from the call before, and keeps the new pair, so points must come in order
 * and to the same copy of this struct.
 */
namespace Farshore.Platform.Graphics.Drawing;

/// <summary>Joins points, one after another, into a strip of quads.</summary>
internal struct Ribbon(DrawList list, QuadInk ink, bool isFlat)
{
    /// <summary>A level ribbon is drawn over the other pictures on the ground.</summary>
    private const int FlatOrder = 100;

    private QuadVertex left;
    private QuadVertex right;
    private Vector3 lastPoint;
    /// <summary>
    /// Below zero until the first point is in, which has nothing to join to.
    /// </summary>
    private float lastOpacity = -1;

    public void Add(Vector3 point, Vector3 direction, float width, float along, float opacity)
    {
        var facing = isFlat ? Vector3.UnitY : list.View.Eye - point;
        var side = Vector3.Cross(direction, facing).Normalized() * (width / 2);
        var nextLeft = ink.At(point + side, along, 0, opacity);
        var nextRight = ink.At(point - side, along, 1, opacity);
        // A piece that is invisible at both ends is skipped, but its corners are still kept for
        // the next.
        if (lastOpacity >= 0 && lastOpacity + opacity > 0)
        {
            var quad = new Quad(ink.Sheet, left, nextLeft, nextRight, right);
            if (isFlat)
            {
                list.AddDecal(quad, FlatOrder);
            }
            else
            {
                list.AddQuad(quad, (point + lastPoint) / 2);
            }
        }

        (left, right, lastPoint, lastOpacity) = (nextLeft, nextRight, point, opacity);
    }
}
