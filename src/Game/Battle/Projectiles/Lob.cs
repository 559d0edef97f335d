namespace Farshore.Game.Battle.Projectiles;

/// <summary>The curve of a lobbed shell.</summary>
public readonly record struct Lob(Vector3 Start, Vector3 Peak, Vector3 End)
{
    private const float Drift = 3;

    public static Vector3 PeakOffset(Vector3 start, Vector3 end) =>
        new(Chance.Range(-Drift, Drift), (start.Y + end.Y) / 2, Chance.Range(-Drift, Drift));

    /// <summary>Puts a shell on the curve for the straight distance that it has covered; false at the end.</summary>
    public bool Carry(SceneObject shell, float covered)
    {
        var length = Vector3.Distance(Start, End);
        if (covered >= length)
        {
            return false;
        }

        var point = Maths.Bezier(Start, Peak, End, covered / length);
        shell.Rotation = shell.RotationToward(point);
        shell.Position = point;
        return true;
    }
}
