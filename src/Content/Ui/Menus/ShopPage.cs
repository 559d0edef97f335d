/*
 * Builds the shop screen and joins three parts: the ShopScreen with its widgets, a ShopSystem with
 * one shop for each tab, and a ShelfKeeper that follows the previewed cell. The screen is made
 * first because the system needs it, and then the system is set on the screen. Tabs creates the
 * two shops, which share one preview flag. AddTo returns the system to its caller.
 */
using Farshore.Content.Config;
using Farshore.Content.Models;

namespace Farshore.Content.Ui.Menus;

/// <summary>The shop screen: the turning preview at the left, and the tabs over a shelf of goods at the right.</summary>
internal static class ShopPage
{
    private const float HalfWidth = Canvas.LeastWidth / 2;
    /// <summary>
    /// The preview column ends at 22 + 440 = 462, so the shelf starts 22 units after it.
    /// </summary>
    private const float ShelfLeft = 484;
    private const float ShelfTop = 124;
    private const float ShowWidth = 440;

    public static ShopSystem AddTo(MenuLayer menus)
    {
        var page = menus.NewScreen("Shop");
        // Kept apart from the preview area, but with the same width and left margin, so that the
        // rays fall behind the model and can tween on their own.
        var light = page.MiddleStage().Area("Light", ShowWidth, 0).Pin(Anchor.Left, 22, 0);
        var stage = page.Area("Stage");
        // Both anchors lie on the page's centre line, and the negative insets push each side out
        // by HalfWidth. The stage is therefore LeastWidth wide but as high as the page, unlike
        // MiddleStage with its fixed height.
        stage.Rect().Stretch(Anchor.Bottom, Anchor.Top, new Vector2(-HalfWidth, 0), new Vector2(-HalfWidth, 0));
        var title = stage.Text("", TypeSize.Title).Sized(200, 76).Pin(Anchor.TopLeft, MenuParts.Margin, 26);
        var show = stage.Area("Show", ShowWidth, 500).Pin(Anchor.Left, 22, 8);
        var preview = Showroom(show, out var caption);
        var tabs = stage.Row("Tabs", 14).Pin(Anchor.TopLeft, ShelfLeft + 8, 28);
        // The size given here does not last: the inset stretches the panel from ShelfLeft to the
        // right margin.
        var shelf = stage.DarkPanel("Shelf", HalfWidth, HalfWidth).Inset(ShelfLeft, ShelfTop, MenuParts.Margin, 26);
        var goods = shelf.ScrollGrid("Goods", Cosmetics.Columns, ShopCell.Width, ShopCell.Height).Inset(4, 4, 22, 6);
        goods.Scrollbar = shelf.ScrollTrack(14, 530);
        // The track runs down the right edge, from 26 to 12 units inside it, which keeps its width
        // of 14. The grid's right inset of 22 makes room for it.
        goods.Scrollbar.Object.Rect().Stretch(Anchor.BottomRight, Anchor.TopRight, new Vector2(-26, 20), new Vector2(12, 20));
        var warning = shelf.Panel("Warning", 520, 76, Tone.Red).Blocking(false);
        var done = stage.BigButton("DONE", Tone.Blue);
        // The initializer also moves the DONE slot to the bottom left, under the preview, as it
        // lists what to tween.
        var screen = page.Add(new ShopScreen
        {
            screenType = EScreenType.Shop,
            mainButton = done,
            transformsToTween = [title.Object, light, show, tabs, shelf, done.Slot.Pin(Anchor.BottomLeft, 72, 26)],
            tweenDelayTime = 0.04f,
            titleText = title,
            previewPanel = preview,
            contentPanel = goods.Content.Object,
            gridLayoutGroup = goods.Content.Require<GridLayout>(),
            raysTransform = light.Rays(1100, 0.45f).Shift(0, 30).Object,
            tabButtonsHolder = tabs,
            warningPanel = warning,
            warningText = warning.Text("", 36).Inset(16, 4, 16, 10),
            shopItemTemplate = ShopCell.Template,
            tabButtonTemplate = MenuParts.Tab,
        });
        screen.SetTitle("SHOP");
        page.Add(new ShelfKeeper(screen, goods, caption));
        var system = menus.AddSystem(new ShopSystem { shopScreen = screen, shopsList = Tabs(menus) });
        // Closes the circle: the system was built with the screen, so the screen can get its
        // system only now.
        screen.system = system;
        return system;
    }

    private static SceneObject Showroom(SceneObject show, out Label caption)
    {
        show.Picture(Skins.Glow, 520, 520, Tone.White.WithAlpha(0.45f)).Shift(0, 24);
        var preview = show.ModelPreview(450).Shift(0, 32);
        show.Sparkle(-180, 130, 40);
        show.Sparkle(190, -70, 46);
        show.Sparkle(-160, -110, 26);
        caption = show.Text("", 38).Within(ShowWidth).Pin(Anchor.Bottom, 0, 20);
        return preview.Object;
    }

    private static List<ShopComponent> Tabs(MenuLayer menus)
    {
        // The worn flag stands behind the captain while he tries uniforms on.
        var flag = menus.Object.Child("Fitting flag").OnLayer(Layer.Preview).At(-0.42f, -1.05f, -1.3f).Turned(yaw: -80).Hidden();
        // With the scale of 0.55 the flag stands 2.9 * 0.55, about 1.6 units high.
        Props.Flag(flag.Scaled(0.55f), height: 2.9f).Object.Add(new FlagMarker());
        return
        [
            menus.AddSystem(new FlagsShop { shopConfig = Cosmetics.Flags, previewFlagObject = flag }),
            menus.AddSystem(new UniformsShop
            {
                shopConfig = Cosmetics.Uniforms,
                previewFlagObject = flag,
                previewPosition = new Vector3(0.25f, 0, 0),
            }),
        ];
    }

    /// <summary>Names what is previewed, and scrolls a newly stocked shelf to it.</summary>
    private sealed class ShelfKeeper(ShopScreen screen, ScrollView goods, Label caption) : Component
    {
        /// <summary>
        /// Null until a cell has been previewed, so the first stock always counts as new.
        /// </summary>
        private SceneObject? firstCell;

        protected override void OnLateFrame()
        {
            // While the screen is closed or nothing is previewed, firstCell stays as it was, so a
            // shelf stocked in the meantime is still scrolled later.
            if (!screen.IsOpen || screen.PreviewedCell is not { } cell)
            {
                return;
            }

            caption.Text = cell.GetShopItem().Item.Title;
            // A different first child is taken as the sign of new stock. Otherwise the scroll is
            // left alone, and the player can move the shelf freely.
            if (screen.contentPanel.Children[0] != firstCell)
            {
                firstCell = screen.contentPanel.Children[0];
                // The layout must be brought up to date first, since Centring works from the
                // cell's rectangle.
                Layout.Rebuild(screen.contentPanel);
                goods.Scroll = goods.Centring(cell.Object.Rect());
            }
        }
    }
}
