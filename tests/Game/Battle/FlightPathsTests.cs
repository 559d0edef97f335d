/*
 * Checks the routes that planes fly over a group of units: the order of points and height for each
 * path, the effect of a custom point, and the circle around a boss.
 */
namespace Farshore.Tests.Game.Battle;

public sealed class FlightPathsTests
{
    /// <summary>
    /// X spans 0 to 4 and Z spans 0 to 6, which gives the corners and the centre 2,3 seen in the
    /// expected routes.
    /// </summary>
    private static readonly Vector3[] Units = [new(0, -3, 2), new(4, -3, 0), new(1, -3, 6)];

    [Theory]
    [InlineData(0, 7, "2,3 0,0 4,0 2,3 0,6 4,6")]
    [InlineData(1, 7.5f, "4,6 0,6 2,3 4,0 0,0 2,3")]
    [InlineData(2, 8, "4,0 2,3 0,6 0,0 2,3 4,6")]
    public void EachPathCrossesTheGroupInItsOwnOrderAndHeight(int path, float height, string points)
    {
        var route = new FlightPaths(Units, customPoint: null, isBoss: false).Route(path);
        Assert.Equal(points, string.Join(' ', route.Select(point => $"{point.X},{point.Z}")));
        Assert.All(route, point => Assert.Equal(height, point.Y));
    }

    [Fact]
    public void ACustomPointReplacesTheFirstOfTheNearestCorners()
    {
        var route = new FlightPaths(Units, new Vector3(2, 0, -1), isBoss: false).Route(0);
        // Without the custom point these two would be 0,0 and 4,0. Its own height of 0 gives way
        // to the path's 7.
        Assert.Equal([new Vector3(2, 7, -1), new Vector3(4, 7, 0)], route[1..3]);
    }

    [Fact]
    public void PlanesCircleABoss()
    {
        var route = new FlightPaths(Units, customPoint: null, isBoss: true).Route(1);
        Assert.Equal(24, route.Distinct().Count());
        // The circle is centred on the first unit, not on the middle of the group.
        Assert.All(route, point => Assert.Equal(5, Util.Distance2D(point, Units[0]), 0.001f));
    }
}
