namespace Farshore.Content.Models.Kit;

/// <summary>Paint without thickness, seen from above: markings, emblems, patches and paths.</summary>
public static class Flats
{
    /// <summary>A filled outline. With a <paramref name="centre"/> coat it fades from its middle to its edge.</summary>
    public static void Flat(this MeshBuilder m, Vector2[] outline, float y, Coat coat, Coat? centre = null)
    {
        Corner[] corners = Array.ConvertAll(outline.AtHeight(y), point => new Corner(point, coat));
        if (centre is not { } middleCoat)
        {
            foreach ((int a, int b, int c) in Facets.Triangulate(outline))
            {
                m.Triangle(corners[a], corners[b], corners[c], Vector3.UnitY);
            }

            return;
        }

        var middle = new Corner(outline.AtHeight(y).Aggregate(Vector3.Add) / outline.Length, middleCoat);
        for (int i = 0; i < corners.Length; i++)
        {
            m.Triangle(middle, corners[i], corners[(i + 1) % corners.Length], Vector3.UnitY);
        }
    }

    public static void Rectangle(this MeshBuilder m, Vector3 at, float width, float depth, Coat coat) =>
        m.Flat(Outline.Rectangle(width, depth).Moved(at.X, at.Z), at.Y, coat);

    public static void Disc(this MeshBuilder m, Vector3 at, float radius, Coat coat, int sides = 16) =>
        m.Flat(Outline.Circle(radius, sides).Moved(at.X, at.Z), at.Y, coat);

    /// <summary>A line of the given width along the inside of an outline.</summary>
    public static void Border(this MeshBuilder m, Vector2[] outline, float y, float width, Coat coat)
    {
        Vector2[] inner = outline.Inset(width);
        for (int i = 0; i < outline.Length; i++)
        {
            int next = (i + 1) % outline.Length;
            m.Flat([outline[i], outline[next], inner[next], inner[i]], y, coat);
        }
    }

    /// <summary>A strip through the points, with round ends and joints.</summary>
    public static void Path(this MeshBuilder m, Vector2[] points, float y, float width, Coat coat)
    {
        for (int i = 0; i < points.Length; i++)
        {
            m.Disc(new Vector3(points[i].X, y, points[i].Y), width / 2, coat);
            if (i > 0)
            {
                Vector2 side = Outline.LeftOf(points[i] - points[i - 1]) * width / 2;
                m.Flat([points[i] + side, points[i] - side, points[i - 1] - side, points[i - 1] + side], y, coat);
            }
        }
    }
}
