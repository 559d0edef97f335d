using Farshore.Content.Config;
using Farshore.Content.Decks.Machines;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Decks.Pieces;

/// <summary>The visible stock of places.</summary>
public static class Piles
{
    /// <summary>Hidden models in layers of one row along z, each lying across it, for a view of pre-placed models.</summary>
    public static List<SceneObject> LayOut(
        this SceneObject parent, ItemType type, Vector3 first, int perLayer, float pitch, int layers)
    {
        float height = ItemTable.HeightOf(type);
        return
        [
            .. Enumerable.Range(0, perLayer * layers).Select(i => parent.Attach(ItemTable.ShapeOf(type))
                .At(first + new Vector3(0, height * (i / perLayer + 0.5f), pitch * (i % perLayer))).Turned(yaw: 270).Hidden()),
        ];
    }

    /// <summary>The same along a dispenser's belt, from its end backward.</summary>
    public static List<SceneObject> LayOutBelt(this SceneObject belt, ItemType type)
    {
        float pitch = ItemTable.HeightOf(type) + 0.03f;
        int perLayer = (int)((DispenserModel.BeltEnd - DispenserModel.BeltStart) / pitch);
        var first = new Vector3(0, DispenserModel.BeltHeight, DispenserModel.BeltEnd - pitch / 2 - 0.05f);
        return belt.LayOut(type, first, perLayer, -pitch, layers: 3);
    }

    /// <summary>
    /// Draws a place's stock in layers of columns (along x) and rows (along z), centred over a point of its own.
    /// </summary>
    public static ItemPlace Stacked(this ItemPlace place, Vector3 foot, int columns, int rows, Vector2 spacing)
    {
        var offset = new Vector3(spacing.X, ItemTable.HeightOf(place.GetItemType()), spacing.Y);
        SceneObject corner = place.Object.Child("Stack").At(foot + offset * new Vector3(1 - columns, 1, 1 - rows) / 2);
        place.Object.Add(new ItemGridLineExt { pos = corner, offset = offset, lenght = columns, width = rows, isScale = false });
        return place;
    }
}
