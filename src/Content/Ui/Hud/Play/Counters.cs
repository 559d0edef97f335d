/*
 * Builds the coin counter and the goods rows at the top right of the play view. The constructor
 * nests a frame, a slider and a corner, then hangs the purse and the goods column from the corner,
 * so moving Slider carries all of them together. Coins and AddGoods both draw their number on a
 * Plate and hand the parts to a CoinsInformer along with the item types it stands for.
 */
namespace Farshore.Content.Ui.Hud;

/// <summary>The coin counter, and under it a small counter for each kind of goods that the captain carries.</summary>
public sealed class Counters
{
    private const float RightMargin = 108;
    private const float GoodsScale = 0.62f;

    // The hub parks the counters a fixed distance to the right. In this frame that is far enough to clear the screen's edge.
    private const float SlideScale = 1.5f;

    public Counters(SceneObject play)
    {
        var frame = play.Area("Counters", 0, 0).CentreOn(Anchor.TopRight, -RightMargin, -20).Scaled(SlideScale);
        Slider = frame.Area("Slider", 0, 0).Rect();
        // Undoes the frame's scale, since 1.5 times 1 / 1.5 is 1. The counters keep their own
        // size, while an offset of 100 given to the slider moves them by 150.
        var corner = Slider.Object.Area("Corner", 0, 0).Scaled(1 / SlideScale);
        var purse = corner.Area("Purse", 0, 52).Pin(Anchor.TopRight);
        purse.Add(new Canvas { SortOrder = HudOrders.Purse });
        Purse = Coins(purse.Area("Coins", 0, 0));

        // The purse is 52 high, so 62 leaves a gap of 10 beneath it.
        var goods = corner.Column("Goods", 4).Pin(Anchor.TopRight, 0, 62);
        AddGoods(goods, Icons.Bullets, ItemType.bullet, ItemType.bullet2, ItemType.bullet3);
        AddGoods(goods, Icons.Rocket, ItemType.rocket, ItemType.rocketgun);
        AddGoods(goods, Icons.Bomb, ItemType.bomb);
        AddGoods(goods, Icons.Armor, ItemType.armor);
        AddGoods(goods, Icons.Metal, ItemType.metal);
    }

    public static Template FlyingCoin { get; } = new("Flying coin", root => root.Sized(40, 40).Wearing(Icons.Coin, Tone.White));

    public UiRect Slider { get; }

    public CoinsInformer Purse { get; }

    private static CoinsInformer Coins(SceneObject holder)
    {
        var plate = Plate(holder, 48, 30, out var number);
        return holder.Add(new CoinsInformer
        {
            itemType = [ItemType.coins],
            count_txt = number,
            bg = plate,
            icon = plate.Object.Icon(Icons.Coin, 58).CentreOn(Anchor.Left, 14, 1).Object,
            hideIfZero = false,
        });
    }

    private static void AddGoods(SceneObject column, Sprite sprite, params ItemType[] types)
    {
        // The holder stays unscaled, so the column spaces the rows by 38. The plate inside shrinks
        // to 52 * 0.62, about 32, and the porthole to about 38.
        var holder = column.Area(sprite.Name, 0, 38);
        var plate = Plate(holder.Area("Small", 0, 0).Scaled(GoodsScale), 52, 36, out var number);
        var porthole = plate.Object.Area("Porthole", 62, 62).Wearing(Skins.Porthole(62), Tone.Mist).CentreOn(Anchor.Left, 16);
        porthole.Icon(sprite, 46);
        holder.Add(new CoinsInformer { itemType = types, count_txt = number, bg = plate, icon = porthole });
    }

    /// <summary>A plate that grows to the left with its number.</summary>
    private static UiRect Plate(SceneObject parent, float height, float fontSize, out Label number)
    {
        var plate = parent.Area("Plate", 120, height).Wearing(Skins.Dark(new Edge(20, 3, 0)), Tone.White);
        // Holds the right edge still when the width changes, and with it the number pinned 20 from
        // that edge.
        plate.Rect().Pivot = Anchor.Right;
        number = plate.Text("0", fontSize).Pin(Anchor.Right, 20, 1);
        return plate.Rect();
    }
}
