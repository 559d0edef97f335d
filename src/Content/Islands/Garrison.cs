using Farshore.Content.Bosses;
using Farshore.Content.Islands.Scenery;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Units;

namespace Farshore.Content.Islands;

/// <summary>Sets a wave on its side of an island, with the things that lie about it and the places where crews come in.</summary>
internal static class Garrison
{
    private const float LandingBearing = -50;
    private const float HalfBoat = 1.3f;
    private const float PatrolStride = 0.9f;
    private const float FlankZ = 4;

    /// <summary>Vehicles stand at an angle, which shows more of them than their noses.</summary>
    private const float VehicleAngle = 32;

    private static readonly Vector3 DropZone = new(8.5f, 5.5f, 5.5f);

    public static IslandGroup Build(SceneObject ground, IslandPlan plan, int index)
    {
        SceneObject side = ground.Child($"Side {index + 1}").Turned(yaw: -index * plan.DegreesPerSide);
        SceneObject units = side.Child("Group").Hidden();
        Post[] posts = [.. plan.PostsOf(index)];
        foreach (Post post in posts)
        {
            Station(units, plan, post, patrols: post == posts[^1]);
        }

        Vector2 landing = Landing(plan, index);
        return new IslandGroup
        {
            enemy = units,
            boatPoint = side.Child("Beach").At(landing.X, -Terrain.SeaDepth, landing.Y),
            helicopterPoint = side.Child("Drop zone").At(DropZone),
            angleRotate = plan.DegreesPerSide,
            items = plan.IsBoss ? [] : [.. Clutter(side, posts)],
        };
    }

    /// <summary>Where a boat runs ashore, with the side facing the ship.</summary>
    public static Vector2 Landing(IslandPlan plan, int side) =>
        Coast.Heading(LandingBearing) * (plan.Coast.WaterAt((side * plan.DegreesPerSide) + LandingBearing) + HalfBoat);

    private static void Station(SceneObject units, IslandPlan plan, Post post, bool patrols)
    {
        Template template = post.Kind == EEnemyType.Boss ? BossRoster.All[plan.Land.Mission].Template : Enemies.Of(post.Kind);
        bool facesShip = post.IsInfantry || post.Kind is EEnemyType.Boss or EEnemyType.PassengerJeep;
        var at = new Vector3(post.At.X, 0, post.At.Y);
        SceneObject unit = template.Create(units).At(at).Turned(yaw: 90 + (facesShip ? 0 : float.CopySign(VehicleAngle, at.Z)));
        if (patrols && post.IsInfantry)
        {
            unit.Patrolling(at + new Vector3(-PatrolStride, 0, PatrolStride), at);
        }
    }

    /// <summary>Sandbags before every other soldier, and a crate or a drum behind each vehicle on a flank.</summary>
    private static IEnumerable<IslandItem> Clutter(SceneObject side, Post[] posts)
    {
        foreach ((int i, Post post) in posts.Index())
        {
            if (post.IsInfantry && i % 2 == 0)
            {
                yield return Debris(side, Camp.Breastwork, post.At + new Vector2(0.9f, 0), yaw: 90);
            }
            else if (!post.IsInfantry && MathF.Abs(post.At.Y) > FlankZ)
            {
                Shape shape = post.At.Y < 0 ? Props.Crate : Props.Barrel[Palette.Steel];
                yield return Debris(side, shape, post.At + new Vector2(-0.9f, float.CopySign(1.65f, -post.At.Y)), yaw: i * 40);
            }
        }
    }

    private static IslandItem Debris(SceneObject side, Shape shape, Vector2 at, float yaw) =>
        side.Attach(shape).At(at.X, 0, at.Y).Turned(yaw: yaw).Add(new IslandItem());
}
