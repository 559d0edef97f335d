/*
 * Builds each island and goes through its groups, measuring from each place a gun can stand to the
 * three flight loops and to the deck. The groups must be taken in order, because the island's
 * turns add up, and CalcPathPoints has to run after each turn before the paths are read.
 */
using Farshore.Content.Config;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Content.Units;

/// <summary>Planes that have run dry circle until they are shot down, so every gun on an island must get at them.</summary>
public sealed class IslandReachCheck
{
    private const float ParkedPlanesX = -4.6f;

    /// <summary>A plane must stay in reach for a moment, not just graze it.</summary>
    private const float Margin = 1;

    public static TheoryData<int> Islands => [.. Enumerable.Range(0, Configs.Game.Islands.Data.Length)];

    [Theory]
    [MemberData(nameof(Islands))]
    public void EveryGunReachesAllThreeFlightPathsAndNoneTheDeck(int index)
    {
        var island = Configs.Game.Islands.Data[index].Template.Build().Require<Island>();
        foreach (var (number, group) in island.groups.Index())
        {
            island.CurGroup = number;
            // The first group's own turn is ignored and later ones accumulate: turns of 30, 90 and
            // 45 leave the island at 0, 90 and 135 degrees from where it began.
            island.Object.Angles += new Vector3(0, number == 0 ? 0 : group.angleRotate, 0);
            island.CalcPathPoints();
            Assert.All(group.enemy.AllInChildren<UnitWeapon>(inactiveToo: true), gun =>
            {
                foreach (var post in gun.Require<Unit>().movePoints.Append(gun.Object).Select(point => point.Position))
                {
                    // The worst of the three paths counts, each by its nearest point. With a reach
                    // of 10, that distance must stay below 9.
                    var farthest = new[] { island.path1, island.path2, island.path3 }.Max(path => DistanceTo(path, post));
                    Assert.True(farthest < gun.distanceAttack - Margin, $"{gun} is {farthest} from a path of group {number}.");
                    Assert.True(post.X + gun.distanceAttack < ParkedPlanesX, $"{gun} of group {number} reaches the deck.");
                }
            });
        }
    }

    private static float DistanceTo(List<Vector3> loop, Vector3 point) => loop.Index().Min(corner =>
    {
        // The remainder joins the last corner to the first, so the loop is closed.
        var (from, leg) = (corner.Item.Flat(), (loop[(corner.Index + 1) % loop.Count] - corner.Item).Flat());
        // The fraction of the leg at which it comes nearest to the point, held between its ends; a
        // leg of no length counts as 0 and avoids a division by zero. For a leg of (4, 0, 0) from
        // the origin and a point at (6, 0, 3), 24 / 16 = 1.5 becomes 1, and the distance is taken
        // from the leg's end.
        var along = leg == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot(point.Flat() - from, leg) / leg.LengthSquared());
        return Util.Distance2D(from + (leg * along), point);
    });
}
