using Farshore.Content.Config;
using Farshore.Content.Ships;

namespace Farshore.Content.Ui.Board;

/// <summary>The clipboard of gauges that shows how full the ship is. It is as large as its rows need.</summary>
public static class AmmunitionBoard
{
    private const int Columns = 2;
    private const float RowHeight = 42;
    private const float RowGap = 4;
    private const float Border = 20;
    private const float ButtonWidth = 220;
    private const float ButtonHeight = 72;
    private const float Width = 256;

    private static readonly Vector2 NarrowCell = new(71, 58);
    private static readonly Vector2 WideCell = new(108, RowHeight);

    /// <summary>One line of gauges, as they were last saved.</summary>
    public static void OnMap(SceneObject parent)
    {
        var board = Frame(parent).Pin(Anchor.Bottom);
        board.Add(new NoticeShelter());
        var line = board.Row("Gauges", 5);
        Finish(board, parent, [.. BoardRow.All.Select(row => Gauge(line, NarrowCell, row, storages: []))]).buttonsHolder.Hidden();
    }

    /// <summary>
    /// Two columns of gauges that follow the decks' storages, hanging from the top of the parent. Its buttons stand in the far
    /// corner of the HUD, where the map has its battle button.
    /// </summary>
    public static ClipboardPanelUI Aboard(SceneObject parent, SceneObject hud, IReadOnlyList<ShipDeck> decks)
    {
        var board = Frame(parent).Pin(Anchor.Top);
        board.Add(new BillboardShelter());
        var grid = board.Grid("Gauges", Columns, WideCell.X, WideCell.Y, RowGap);
        return Finish(board, hud, [.. BoardRow.All.Select(row => Gauge(grid, WideCell, row, row.StoragesOn(decks)))]);
    }

    /// <summary>The height of the board aboard when it shows so many gauges.</summary>
    public static float HeightFor(int gauges) =>
        (MathF.Ceiling((float)gauges / Columns) * (RowHeight + RowGap)) - RowGap + (2 * Border);

    private static SceneObject Frame(SceneObject parent)
    {
        var board = parent.Column("Board").Padded(18, Border);
        board.Clipboard("Clipboard", Width, 100, out _).Inset().Floating();
        return board;
    }

    private static ClipboardLabelUI Gauge(SceneObject parent, Vector2 size, BoardRow row, List<SceneObject> storages)
    {
        // A narrow cell has its bar under the picture, and its sign over the count.
        var isNarrow = size == NarrowCell;
        var cell = parent.Area(row.Title, size.X, size.Y);
        var picture = cell.Icon(row.Icon, 35).Pin(Anchor.TopLeft, 0, 2);
        cell.Bar(67, 14, Tone.Green, out var fill).Pin(Anchor.BottomRight, 2, 3);
        return cell.Add(new ClipboardLabelUI
        {
            resourceType = row.Type,
            storageObjects = storages,
            background = picture,
            filler = fill,
            counter = cell.Text("0", 20, Tone.Ink).Within(isNarrow ? 31 : 46).Pin(Anchor.TopLeft, 40, isNarrow ? 16 : 0),
            icon = cell.Icon(Icons.Tick, 19).Pin(Anchor.TopRight, 2, isNarrow ? -2 : 3),
            colorsConfig = Configs.Game.Colors,
            notificationTitle = $"{row.Title} low",
            notificationSprite = row.Icon,
        });
    }

    private static ClipboardPanelUI Finish(SceneObject board, SceneObject buttonsParent, List<ClipboardLabelUI> gauges)
    {
        var buttons = buttonsParent.Area("Board buttons", ButtonWidth, ButtonHeight).Pin(Anchor.BottomRight, 16, 16);
        var mapAnchor = buttons.Area("Map anchor").Scaled(0);
        var fightAnchor = buttons.Area("Fight anchor").Scaled(0);
        var fight = fightAnchor.Button("To the fight", Icons.Battle, "FIGHT", ButtonWidth, ButtonHeight, Tone.Green);
        var caption = fight.Face;
        fight.Object.Add(new Animator())
            .Loop("Idle", 1, _ => { })
            .Loop("Ready", 0.8f, pose => pose.Scale(caption, 1.06f + (0.08f * pose.Wave())))
            .OnBool("IsActive", "Ready", "Idle");
        return board.Add(new ClipboardPanelUI
        {
            clipboardLabels = gauges,
            buttonsHolder = buttons.Rect(),
            mapButtonAnchor = mapAnchor.Rect(),
            fightButtonAnchor = fightAnchor.Rect(),
            mapButton = mapAnchor.Button("To the map", Icons.Map, "MAP", ButtonWidth, ButtonHeight, Tone.Blue),
            fightButton = fight,
        });
    }
}
