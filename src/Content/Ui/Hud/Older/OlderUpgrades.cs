/*
 * Builds two upgrade panels from small parts: the station panel with three fixed cards, and the
 * ammo panel with a row for each requested kind. Card and Row each create the widgets, attach a
 * component that holds them, and connect the Buy button to it. AmmoPanel then links its rows back
 * to the panel once that exists. The rank lock is shared by the rows and the product button, and
 * covers whichever button it belongs to.
 */
using Farshore.Content.Config;

namespace Farshore.Content.Ui.Hud;

/// <summary>The two upgrade panels that came before the popups.</summary>
public static class OlderUpgrades
{
    public static SceneObject StationPanel(SceneObject parent)
    {
        // Closing goes through the UIManager and does not hide the dialog directly, and the
        // instance is looked up on the press.
        var root = parent.Dialog("Upgrades", 760, 480, () => UIManager.instance.HidePanelUpgrade(), out var body);
        var cards = body.Row("Cards");
        return root.Add(new PanelUpgrade
        {
            items =
            [
                Card(cards, UprgadeType.power, "Power", Icons.Damage),
                Card(cards, UprgadeType.count, "Amount", Icons.Bullets),
                Card(cards, UprgadeType.speed, "Speed", Icons.Clock),
            ],
        }).Object;
    }

    /// <summary>The panel with a row for each of the given kinds. A purchase activates the effect.</summary>
    public static PanelUpgradeAmmo AmmoPanel(SceneObject parent, SceneObject effect, params UpgType[] kinds)
    {
        var sheet = new UpgradeSheet(parent, "Older upgrade panel", Tone.Gold);
        sheet.Caption.Text = "Upgrade all";
        var picture = sheet.Stage.Icon(null, 270).Shift(0, 40);
        var product = sheet.Stage.Button("Next model", "", 240, 72, Tone.Blue).Pin(Anchor.Bottom, 0, 16);
        // Same size and place as the product button and added after it, so it hides that button
        // whenever it is shown. The panel gets both and must keep the pair in step.
        var rankLock = RankLock(sheet.Stage, 240, 72, out var rank).Pin(Anchor.Bottom, 0, 16);

        var panel = sheet.Frame.Window.Hidden().Add(new PanelUpgradeAmmo
        {
            Title_txt = sheet.Frame.Title,
            icon = picture,
            upgParam = [.. kinds.Select(kind => Row(sheet.Rows, kind))],
            Price = sheet.Price,
            Rank = rank,
            RankPanel = rankLock,
            Finger = product.Object.Icon(Icons.Hand, 72).CentreOn(Anchor.BottomRight, -20, 6).Object.Pulsing().Hidden(),
            Fx = effect,
            PriceProduct = product.Caption,
            buttonUpgradePlane = product.Object,
        });
        // The rows are created inside the panel's own initialiser, where the panel cannot be named
        // yet, so their callback is set afterwards. A row added to upgParam later would need the
        // same assignment.
        panel.upgParam.ForEach(row => row.buttonFunction = panel.PressButtonUpgrade);
        product.Calls(panel.PressButtonUpgradeProduct);
        sheet.Buy.Calls(panel.PressUpgradeAll);
        sheet.Frame.Close.Calls(panel.ClosePopup);
        return panel;
    }

    private static UpdateParam Row(SceneObject column, UpgType kind)
    {
        // Throws if no stat is configured for the kind, so a kind passed to AmmoPanel must have an
        // entry in UpgradeStats.All.
        var stat = UpgradeStats.All.First(config => config.Key == kind);
        var row = column.Panel("Row", UpgradeRows.Width, 86, Tone.White, Edge.Card);
        row.Tile(stat.Icon, 63, Tone.Sky, out _).Pin(Anchor.Left, 12, 2);
        row.Text(stat.Title, 24, Tone.Ink).Pin(Anchor.TopLeft, 88, 10);
        // This cream fill stands for the level to come. The blue fill for the level already
        // reached is laid over it below, so only the difference stays cream.
        row.Bar(310, 22, Tone.Cream, out var coming).Pin(Anchor.BottomLeft, 88, 17);
        var buy = row.Button("Buy", "", 142, 61, Tone.Green).Pin(Anchor.Right, 12, 2);

        // The blue layer borrows the cream fill's sprite to match its shape, and is its child so
        // that it is drawn on top. The rank lock has the size and position of the Buy button and
        // blocks what lies beneath it. The amounts, colours and button states are only handed over
        // here.
        var param = row.Add(new UpdateParam
        {
            upgradeType = kind,
            price = buy.Caption,
            progressNew = coming,
            progressReal = coming.Object.Area("Reached").Add(new Image { Sprite = coming.Sprite, Color = Tone.Blue }),
            countReal = row.Text("", 24, Tone.SoftText).Pin(Anchor.TopRight, 240, 10),
            countNew = row.Text("", 24, Tone.GreenText).Pin(Anchor.TopRight, 170, 10),
            upgButton = buy.Object,
            rankPanel = RankLock(row, 142, 61, out var rank).Blocking().Pin(Anchor.Right, 12, 2),
            rankPanelText = rank,
            priceColor = [Tone.White, Tone.Cream],
            btn_1bg = buy.Image!,
            btn_2bg = buy.Object.Area("Rim").Inset(3).Add(new Image { Sprite = Skins.Outline(12, 2) }),
            okMoney = [Tone.Green, Tone.Lime.WithAlpha(0.5f)],
            noMoney = [Tone.Locked, Color.Clear],
        });
        buy.Calls(param.PressBtn);
        return param;
    }

    /// <summary>
    /// Only the number is returned as a label; the lock icon and the word before it are fixed. The
    /// caller positions the plate, and gives it the size of the button that it has to cover.
    /// </summary>
    private static SceneObject RankLock(SceneObject parent, float width, float height, out Label rank)
    {
        var plate = parent.Area("Rank lock", width, height).Wearing(Skins.SunkenButton(height), Tone.White);
        var parts = plate.Row("Parts", 6);
        parts.Icon(Icons.Lock, 30);
        parts.Text("Rank");
        rank = parts.Text("");
        return plate;
    }

    private static PanelUpgradeItem Card(SceneObject row, UprgadeType type, string title, Sprite icon)
    {
        // Three cards of 228 take 684 of the dialog's 760, so a fourth would not fit at this
        // width.
        var card = row.Panel(title, 228, 368, Tone.White);
        card.Tile(icon, 150, Tone.Sky, out _).Pin(Anchor.Top, 0, 20);
        card.Seal("1", 68, Tone.Gold, out var level).Pin(Anchor.TopRight, 8, 6);
        card.Text(title, TypeSize.Number, Tone.Ink).Pin(Anchor.Top, 0, 182);
        var bar = card.Bar(188, 24, Tone.Blue, out var fill).Pin(Anchor.Top, 0, 230);
        var buy = card.Button("Buy", Icons.Coin, "50", 188, 72, Tone.Green).Pin(Anchor.Bottom, 0, 22);
        // The item gets the bar twice, as the fill to set and as the whole object, so that it can
        // remove the bar along with its frame.
        var item = card.Add(new PanelUpgradeItem
        {
            uprgadeType = type,
            textLevel = level,
            textCost = buy.Caption,
            progress = fill,
            progressObj = bar,
            buttonBuy = buy.Object,
        });
        buy.Calls(item.OnBuy);
        return item;
    }
}
