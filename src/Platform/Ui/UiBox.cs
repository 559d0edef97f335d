namespace Farshore.Platform.Ui;

/// <summary>An upright rectangle from its lower left corner to its upper right one.</summary>
public readonly record struct UiBox(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static UiBox Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public UiBox Within(UiBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Whether the two share any of their area; boxes that only touch do not.</summary>
    public bool Overlaps(UiBox other) => !Within(other).IsEmpty;

    public UiBox Grown(Vector2 margin) => new(Min - margin, Max + margin);

    public UiBox Shifted(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The smallest box around this one once it is moved, turned and scaled.</summary>
    public UiBox Transformed(in Matrix4x4 matrix)
    {
        Vector2 half = Size / 2;
        Vector2 reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return Around(Vector2.Transform(Centre, matrix), 2 * reach);
    }
}
