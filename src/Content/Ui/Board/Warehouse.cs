/*
 * Puts the ammunition board and its warning chips in a corner of the HUD, and adds a popup for the
 * warehouse report. Build makes the corner, gives the live board and the chip template to
 * ClipnotesSystem, then has AddReport size the popup for the ship in play.
 */
using Farshore.Content.Ships;
using Farshore.Content.Ui.Hud;
using Farshore.Content.Ui.Menus;

namespace Farshore.Content.Ui.Board;

/// <summary>The board in the game scene: on the HUD at the base, and in battle in a report that warning chips open.</summary>
public static class Warehouse
{
    /// <summary>
    /// Enlarges the report's board holder; the popup's height must use the same factor to fit it.
    /// </summary>
    private const float BoardScale = 1.7f;

    private static readonly Template Chip = new("Chip", root =>
    {
        var card = root.Sized(196, 38).Panel("Card", 196, 38, Tone.Cream);
        root.Add(new ClipnotePanelUI
        {
            button = card.Tappable(),
            icon = card.Icon(null, 32).Pin(Anchor.Left, 6, 2),
            text = card.Text("", TypeSize.Caption, Tone.Ink).Within(130).Pin(Anchor.Left, 44, 2),
            promptTransform = card.Icon(Icons.Warning, 28).CentreOn(Anchor.Right, -6, 3).Object.Rect(),
        });
    });

    /// <summary>Returns the corner of the HUD that holds the board and the chips.</summary>
    public static SceneObject Build(Scene scene, GameHud hud, Fleet fleet)
    {
        var corner = hud.Play.Area("Warehouse", ProgressWidgets.Width, 300);
        var hook = corner.Area("Hook");
        // WalkingFold scales this object, and scaling closes towards the pivot, so the board folds
        // into the top left corner.
        hook.Rect().Pivot = Anchor.TopLeft;
        hook.Inset(0, 6, 0, 0).Add(new WalkingFold());
        corner.Add(new ClipnotesSystem
        {
            clipboardPanelUI = AmmunitionBoard.Aboard(hook, hud.BaseOnly, fleet.Decks),
            clipnotesHolderTransform = corner.Column("Chips", 2).Pin(Anchor.TopLeft).Rect(),
            clipnoteTemplate = Chip,
        });
        // Counts only the rows for which the ship in play has a storage, so the popup is no taller
        // than its gauges need.
        AddReport(MenuLayer.Of(scene).Popups, gauges: BoardRow.All.Count(row => row.Storage(fleet.InPlay) is not null));
        return corner;
    }

    private static void AddReport(SceneObject popups, int gauges)
    {
        // The 250 is room beyond the board itself. Six gauges make three rows: 3 × 46 − 4 + 40 =
        // 174, times 1.7 is 295.8, so the popup is 545.8 high.
        var height = 250 + (AmmunitionBoard.HeightFor(gauges) * BoardScale);
        var frame = popups.Popup("Warehouse report", "WAREHOUSE", 560, height);
        var holder = frame.Body.Area("Board holder", 0, 0).Pin(Anchor.Top, 0, 18).Scaled(BoardScale);
        frame.Body.Text("Fill up the ship at your home base.", TypeSize.Label, Tone.SoftText).Pin(Anchor.Bottom, 0, 80);
        frame.Window.Add(new WarehousePopupPanelUI
        {
            popupType = EPopupType.WarehouseReport,
            transformsToTween = frame.Parts,
            clipboardHolder = holder.Rect(),
            closeButtons = [frame.Close, frame.Body.Button("OK", "OK", 220, 68, Tone.Green).Pin(Anchor.Bottom)],
        });
    }
}
