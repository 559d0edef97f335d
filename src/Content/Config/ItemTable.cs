using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Shots;
using Farshore.Content.Ui;
using Farshore.Content.Units;

namespace Farshore.Content.Config;

/// <summary>How each kind of goods looks: stacked, in flight and as an icon.</summary>
public static class ItemTable
{
    /// <summary>The size of goods on the captain's back.</summary>
    public const float CarriedScale = 0.8f;

    private const int NotCarried = -1;

    // Stacks and bots roll every model onto its side, so each template holds its model rolled the other way.
    private const float Roll = 90;

    private static readonly (ItemType Type, Shape Shape, float Height, int ViewCount)[] Rows =
    [
        (ItemType.coins, Goods.Coin, 0.12f, NotCarried),
        (ItemType.rocket, Goods.Rocket, 0.32f, 2),
        (ItemType.bullet, Goods.Bullet, 0.31f, 2),
        (ItemType.bomb, Goods.Bomb, 0.45f, 3),
        (ItemType.metal, Goods.Metal, 0.26f, 2),
        (ItemType.bullet2, Goods.Bullet2, 0.31f, 2),
        (ItemType.bullet3, Goods.Bullet3, 0.31f, 2),
        (ItemType.armor, Goods.ArmourPlate, 0.14f, 1),
        (ItemType.rocketgun, Goods.LauncherRocket, 0.33f, 2),
    ];

    public static ItemsInfo Info { get; } = new()
    {
        Items = [.. Rows.Select(row => Describe(row.Type, row.Shape, row.Height, row.ViewCount))],
        Planes = [.. Planes.Fighters],
        Rockets = [.. Planes.Jets],
        Bombers = [.. Planes.Bombers],
    };

    public static Shape ShapeOf(ItemType type) => Rows.First(row => row.Type == type).Shape;

    /// <summary>The height of one model in a pile.</summary>
    public static float HeightOf(ItemType type) => Rows.First(row => row.Type == type).Height;

    private static ItemInfo Describe(ItemType type, Shape shape, float height, int viewCount)
    {
        var model = new Template(shape.Name, root => root.Attach(shape).Turned(roll: -Roll));
        return new ItemInfo
        {
            type = type,
            template = model,
            templateFly = model,
            templateBullet = PlaneShots.For(type),
            icon = Icons.Of(type),
            offset = height * PlayerBackpack2.ItemScale,
            rotate = new Vector3(0, 90, Roll),
            viewCount = viewCount,
        };
    }
}
