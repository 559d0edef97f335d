namespace Farshore.Content.Islands;

/// <summary>An island's waterline, as its distances from the middle at even steps round it, from +x toward +z.</summary>
public sealed class Coast(params float[] radii)
{
    private const int Points = 60;
    private const float BeachWidth = 1.8f;

    public Vector2[] Waterline => Trace(WaterAt);

    public Vector2[] TurfLine => Trace(TurfAt);

    public static Vector2 Heading(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    public float WaterAt(float degrees)
    {
        float steps = ((degrees % 360) + 360) / 360 * radii.Length;
        float blend = (1 - MathF.Cos(MathF.PI * (steps % 1))) / 2;
        float radius = float.Lerp(radii[(int)steps % radii.Length], radii[((int)steps + 1) % radii.Length], blend);
        return radius + Ripple(degrees, waves: 11, height: 0.12f);
    }

    public float TurfAt(float degrees) => WaterAt(degrees) - BeachWidth + Ripple(degrees, waves: 7, height: 0.28f);

    /// <summary>How far a point lies inside the edge of the turf.</summary>
    public float Inland(Vector2 point) => TurfAt(float.RadiansToDegrees(MathF.Atan2(point.Y, point.X))) - point.Length();

    private static Vector2[] Trace(Func<float, float> radius) =>
        [.. Enumerable.Range(0, Points).Select(i => 360f * i / Points).Select(degrees => Heading(degrees) * radius(degrees))];

    private float Ripple(float degrees, int waves, float height) =>
        height * MathF.Sin((waves * float.DegreesToRadians(degrees)) + radii.Sum());
}
