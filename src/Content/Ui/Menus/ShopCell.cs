/*
 * Provides the template from which the shop's shelf makes its cells. Build lays out the card and
 * gives its parts to a ShopItemUI, then adds a callback that reads that component's state and
 * switches the halo, the tick and the "Owned" text to match. ShopPage also uses the cell's width
 * and height for its grid.
 */
namespace Farshore.Content.Ui.Menus;

/// <summary>The card of one flag or uniform on the shop's shelf.</summary>
internal static class ShopCell
{
    public const float Width = 168;
    public const float Height = 204;

    private const float FootWidth = 144;
    private const float FootHeight = 46;
    private const float FootMargin = 14;

    public static Template Template { get; } = new("Shop cell", Build);

    private static void Build(SceneObject root)
    {
        var panel = root.Sized(Width, Height).Area("Cell");
        var halo = panel.Area("Halo").Wearing(Skins.Halo(16), Tone.Gold).Hidden();
        var card = panel.Panel("Card", Width, Height, Tone.White, Edge.Card);
        var picture = card.Icon(null, 0).Sized(140, 128).Pin(Anchor.Top, 0, 10);
        // The text, the tick and the buy button share the foot of the card, so the callback below
        // must not show the text and the tick together.
        var owned = card.Text("Owned", TypeSize.Label, Tone.SoftText).Sized(FootWidth, FootHeight)
            .Pin(Anchor.Bottom, 0, FootMargin);
        var tick = card.Icon(Icons.Tick, 44).Pin(Anchor.Bottom, 0, FootMargin + 2).Hidden();
        var buy = card.Button("Buy", "", FootWidth, FootHeight, Tone.Green).Pin(Anchor.Bottom, 0, FootMargin);
        // Made after the picture and the foot, so that it dims them.
        var cover = card.Well("Locked", 0, 0, Tone.Ink.WithAlpha(0.5f), 14).Inset(2);
        cover.Icon(Icons.Lock, 38).Pin(Anchor.BottomLeft, 12, FootMargin + 4);
        var cell = root.Add(new ShopItemUI
        {
            mainPanel = panel,
            equipButton = card.Tappable(),
            outlineImage = card.Require<Image>(),
            itemImage = picture,
            buyButton = buy,
            buttonImage = buy.Image!,
            priceText = buy.Caption,
            lockedObject = cover,
            lockedText = cover.Text("", 24).Sized(104, FootHeight).Pin(Anchor.BottomRight, 8, FootMargin - 2),
            newObject = card.Pennant("NEW", 76, 30, Tone.Red, out _).Pin(Anchor.TopLeft, -6, -2).Tilted(8),
        });
        // A purchased cell shows the tick while previewed and "Owned" otherwise; one not purchased
        // shows neither, which leaves the foot to the buy button. The callback sits on the root,
        // which it does not switch off itself.
        root.Moving((_, _) =>
        {
            halo.Active = cell.IsPreviewed;
            tick.Object.Active = cell is { IsPurchased: true, IsPreviewed: true };
            owned.Object.Active = cell is { IsPurchased: true, IsPreviewed: false };
        });
    }
}
