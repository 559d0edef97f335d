/*
 * Measures the meshes that the kit builds by summing over their triangles, so that holes, flipped
 * faces and wrong sizes show up as numbers. Pieces pairs a drawing action with the volume it
 * should enclose, and PieceNames feeds its keys to the solid test. Area supplies the directed area
 * of a triangle for both the solid and the flat test. The last test checks how nested scopes place
 * points and when their effects end.
 */
using Farshore.Content.Models.Kit;

namespace Farshore.Tests.Content.Models;

/// <summary>The mesh kit's geometry: a face that points the wrong way is a hole in the picture.</summary>
public sealed class MeshKitTests
{
    private static readonly Coat Paint = Color.White;
    /// <summary>
    /// A 3 by 3 square with a notch 1 wide and 2 deep, so its area is 9 - 2 = 7.
    /// </summary>
    private static readonly Vector2[] Notched = Outline.Of((0, 0), (3, 0), (3, 3), (2, 3), (2, 1), (1, 1), (1, 3), (0, 3));

    /// <summary>
    /// Volumes are worked out by hand: the four-sided tube has a square section of area 2 and
    /// length 2, giving 4; the notched outline drawn 2 deep gives 14; the profile's triangle of
    /// area 3 at width 2 gives 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Pieces = new()
    {
        ["slab"] = (m => m.Slab(Vector3.One, size: new(1, 2, 3), Paint, yaw: 30), 6),
        ["box"] = (m => m.Box(Vector3.One, size: new(1, 2, 3), Paint, bevel: 0.02f), 6),
        ["ball"] = (m => m.Ball(Vector3.One, radius: 1, Paint, sides: 40), 4 * MathF.PI / 3),
        ["cone"] = (m => m.Cone(Vector3.One, radius: 1, height: 3, Paint, sides: 40, Axis.X), MathF.PI),
        ["tube"] = (m => m.Tube(from: new(0, 2, 0), to: Vector3.Zero, radius: 1, Paint, sides: 4), 4),
        ["ring"] = (m => m.Ring(Vector3.One, radius: 2, thickness: 1, Paint, segments: 60), 2.598f * 2 * MathF.Tau),
        ["concave extrusion"] = (m => m.Extrude(Notched, from: 0, to: 2, Paint, bevel: 0.01f), 14),
        ["profile"] = (m => m.Profile(width: 2, Paint, [(0, 0), (0, 2), (3, 0)], bevel: 0.01f), 6),
    };

    public static TheoryData<string> PieceNames => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(PieceNames))]
    public void ASolidIsClosedAndFacesOutwardOnBothSidesOfAMirror(string name)
    {
        (Action<MeshBuilder> draw, float volume) = Pieces[name];
        Vertex[] vertices = MeshBuilder.Build(name, m => m.Mirrored(() => draw(m))).Vertices;

        // The mirrored drawing holds both copies in equal halves, and each must pass alone, or
        // errors in one could cancel those in the other.
        foreach (Vertex[] side in vertices.Chunk(vertices.Length / 2))
        {
            Vertex[][] triangles = [.. side.Chunk(3)];
            // The directed areas of a closed surface add up to zero, so a missing face leaves a
            // remainder.
            Assert.Equal(0, triangles.Select(Area).Aggregate(Vector3.Add).Length(), tolerance: 0.001);
            // Sums the signed volumes of the tetrahedra from the origin to each triangle. Faces
            // turned inward make the sum negative, and the 2% leaves room for bevels and for
            // curves made of flat sides.
            Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0].Position, Area(t))) / 3, tolerance: volume * 0.02);
        }
    }

    [Fact]
    public void AConcaveFlatCoversOnlyItsOutlineAndFacesUpWhateverItsWinding()
    {
        // Mirroring in x reverses the winding while the area stays 7.
        foreach (Vector2[] outline in new[] { Notched, Notched.Scaled(x: -1, z: 1) })
        {
            float[] areas =
                [.. MeshBuilder.Build("Flat", m => m.Flat(outline, y: 0, Paint)).Vertices.Chunk(3).Select(t => Area(t).Y)];

            Assert.All(areas, area => Assert.True(area > 0));
            Assert.Equal(7, areas.Sum(), tolerance: 0.001);
        }
    }

    [Fact]
    public void ScopesNestAndEndAndTheirRulesSeePointsInTheirOwnSpace()
    {
        Vertex[] vertices = MeshBuilder.Build("Scopes", m =>
        {
            // The inner offset of 5 along z is turned onto x by the outer scope, which puts the
            // centre at x = 15 and the edges at 14 and 16. The sway rule sits between the two
            // scopes and sees z as 4 or 6, which is x - 10.
            using (m.At(10, 0, 0, yaw: 90))
            using (m.Swaying(point => point.Z))
            using (m.At(0, 0, 5))
            {
                m.Rectangle(Vector3.Zero, width: 2, depth: 2, Paint);
            }

            m.Rectangle(Vector3.Zero, width: 2, depth: 2, Paint);
        }).Vertices;

        Assert.All(vertices[..6], v => Assert.Equal(1, MathF.Abs(v.Position.X - 15), tolerance: 0.001));
        Assert.All(vertices[..6], v => Assert.Equal(v.Position.X - 10, v.Sway, tolerance: 0.001));
        // Drawn after the scopes have closed, so it lies around the origin and has no sway.
        Assert.All(vertices[6..], v => Assert.Equal((1f, 0f), (MathF.Abs(v.Position.X), v.Sway)));
    }

    /// <summary>
    /// Half the cross product: its length is the triangle's area, and its direction follows the
    /// winding.
    /// </summary>
    private static Vector3 Area(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;
}
