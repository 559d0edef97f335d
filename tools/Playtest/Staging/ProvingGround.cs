/*
 * Builds a bare island with one enemy group for each array of kinds given to With. With lays the
 * navigation, shore, ground and collider, then has Group place each array and gives the results to
 * the Island component. Radius and Top size both the drawn land and its collider, so the two stay
 * matched.
 */
using Farshore.Content.Models.Kit;
using Farshore.Content.Units;

namespace Farshore.Playtest.Staging;

/// <summary>A bare round island on which any enemies can be set out.</summary>
public static class ProvingGround
{
    private const float Radius = 11.5f;
    private const float Top = 0.1f;

    /// <summary>
    /// Group only rotates these about the centre, so a post keeps its distance: the farthest lies
    /// about 6.4 out, inside the grass radius of 9.5.
    /// </summary>
    private static readonly Vector2[] Posts = [new(4, -5), new(-3, 5), new(4, 4), new(-3, -5), new(0, 0), new(6, 0), new(-6, 0)];

    private static readonly Shape Land = new("Proving ground", m =>
    {
        var sand = Palette.Sand;
        m.Lathe(new(0, Top - 0.04f, 0), [(Radius + 0.6f, -0.7f, sand), (Radius - 0.5f, 0, sand), (0, 0, sand)], sides: 28);
        m.Disc(at: new(0, Top, 0), Radius - 2, Palette.Grass, sides: 28);
    });

    public static Template With(params EEnemyType[][] groups) => new("Proving ground", root =>
    {
        root.At(-26, -3, 0).Add(new NavSurface());
        root.Add(Shore.Oval(Radius, Radius));
        root.Attach(Land).OnLayer(Layer.Ground).Add(new SlabCollider(Outline.Circle(Radius), Top));
        root.Add(new Island
        {
            enemy = root.Child("Enemy's"),
            player = root.Child("Ours"),
            groups = [.. groups.Select((kinds, index) => Group(root, kinds, index))],
        });
    });

    /// <summary>
    /// The index turns the whole side, landing points included, by a quarter: group 1 stands at -90
    /// degrees, and group 4, at -360, falls back onto group 0's side.
    /// </summary>
    private static IslandGroup Group(SceneObject island, EEnemyType[] kinds, int index)
    {
        var side = island.Child("Side").Turned(yaw: -90 * index);
        var units = side.Child("Group").Hidden();
        foreach (var (i, kind) in kinds.Index())
        {
            // When all posts are taken, the next enemies stand on the same pattern, turned a little.
            var post = Vector2.Transform(Posts[i % Posts.Length], Matrix3x2.CreateRotation(i / Posts.Length * 0.6f));
            Enemies.Of(kind).Create(units).At(post.X, Top, post.Y).Turned(yaw: 70 + (i * 15));
        }

        return new IslandGroup
        {
            enemy = units,
            boatPoint = side.Child("Beach").At(10.5f, -0.3f, -7.5f),
            helicopterPoint = side.Child("Drop zone").At(6, 6, 6),
        };
    }
}
