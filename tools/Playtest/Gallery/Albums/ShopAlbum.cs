/*
 * Pictures cosmetic items in two ways. Sheet draws a range of them as a plain grid, without
 * boarding a deck. The rest board a deck or open the map, hand the player items through
 * ItemsSystem or RewardsSystem, and wait for the result to show; Open, Uniforms and Press go on
 * from there by clicking through the shop. Most steps return the shoot so that they can be
 * chained, each leaving the game where the next one needs it.
 */
using Farshore.Content.Config;
using Farshore.Content.Ui;
using Farshore.Playtest.Staging;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The flags and uniforms, the shop, and what is worn on deck.</summary>
public sealed class ShopAlbum : IAlbum
{
    public IEnumerable<Picture> Pictures =>
    [
        new("shop-country-flags", shoot => Sheet(shoot, EItemType.USA_Flag, EItemType.Jamaica_Flag, columns: 5)),
        new("shop-fancy-flags", shoot => Sheet(shoot, EItemType.Custom0_Flag, EItemType.Custom29_Flag, columns: 6)),
        new("shop-rank-uniforms", shoot => Sheet(shoot, EItemType.Rank1_Uniform, EItemType.Rank14_Uniform, columns: 7)),
        new("shop-costumes", shoot => Sheet(shoot, EItemType.Custom0_Uniform, EItemType.Custom25_Uniform, columns: 9)),
        new("shop-flags", shoot => Open(shoot, EItemType.Custom1_Flag, EItemType.Custom2_Flag)),
        new("shop-uniforms", shoot => Uniforms(shoot)),
        new("shop-locked", shoot =>
            Press(Uniforms(shoot), Stage.FindAll<ShopItemUI>().First(cell => cell.IsLocked).Object, 0.45f)),
        new("shop-prize", shoot => Win(Aboard(shoot), EItemType.Custom27_Flag)),
        new("shop-worn", shoot => Aboard(shoot, EItemType.UK_Flag, EItemType.Custom22_Uniform)),
        new("shop-worn-map", shoot => OnTheMap(shoot, EItemType.Custom26_Flag)),
    ];

    private static void Sheet(Shoot shoot, EItemType first, EItemType last, int columns) => shoot.Open(scene =>
    {
        // The range goes by the enum's numeric order and includes both ends, so an item whose
        // value falls between them joins the sheet.
        var items = Cosmetics.Items.Where(item => item.Key >= first && item.Key <= last).ToList();
        // The cells share an area of 1260 by 700: thirty items in six columns make five rows, with
        // cells of 210 by 140.
        var cell = new Vector2(1260f / columns, 700f / MathF.Ceiling((float)items.Count / columns));
        var sheet = scene.Root("Sheet").AsCanvas().Wearing(Skins.Rounded(1), Tone.Mist).Grid("Items", columns, cell.X, cell.Y, 0);
        foreach (var item in items)
        {
            var place = sheet.Area(item.Title, cell.X, cell.Y);
            place.Icon(item.Icon, 0).Inset(6, 6, 6, 30);
            place.Text(item.Title, TypeSize.Caption, Tone.Ink).Pin(Anchor.Bottom, 0, 4);
        }
    });

    private static Shoot Aboard(Shoot shoot, params EItemType[] prizes)
    {
        shoot.Host.Board(rank: 1, data => data.playerInventory.AddItem(ItemType.coins, 70, true));
        shoot.Run(3).Click(Screen.Size / 2).Run(1);
        foreach (var prize in prizes)
        {
            ItemsSystem.i.AddItem(RewardItems.Of(prize), 1);
        }

        return shoot.Run(1.5f);
    }

    private static void OnTheMap(Shoot shoot, EItemType flag)
    {
        shoot.Host.OpenScene(SceneNames.Map, data => data.AtRank(3).curIsland = 5);
        shoot.Run(0.5f);
        ItemsSystem.i.AddItem(RewardItems.Of(flag), 1);
        shoot.Run(4);
    }

    private static Shoot Win(Shoot shoot, EItemType prize)
    {
        RewardsSystem.i.ClaimReward(RewardItems.Amount(prize, 1), Vector2.Zero);
        return shoot.Run(1.6f);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the game is aboard before the shop button is
    /// looked up. Swapping them would ask for the button before the deck is open.
    /// </summary>
    private static Shoot Open(Shoot shoot, params EItemType[] prizes) =>
        Press(Aboard(shoot, prizes), ShopSystem.i.shopButton!.Object);

    /// <summary>
    /// Index 1 is the tab that leads to the uniforms.
    /// </summary>
    private static Shoot Uniforms(Shoot shoot) =>
        Press(Open(shoot, EItemType.Custom2_Flag, EItemType.Rank2_Uniform), ShopSystem.i.shopsList[1].GetTabButtonUI()!.Object);

    private static Shoot Press(Shoot shoot, SceneObject element, float seconds = 0.9f) =>
        shoot.Click(element.Rect().ScreenBox.Centre).Run(seconds);
}
