/*
 * Builds a two-column panel with one cell per BoardRow and hands the cells' items to a
 * PanelClipboard.
 */
using Farshore.Content.Ships;

namespace Farshore.Content.Ui.Board;

/// <summary>The first, plain list of the ship's storages, which no part of the voyage opens.</summary>
public static class OlderBoard
{
    public static SceneObject Build(SceneObject parent, IReadOnlyList<ShipDeck> decks)
    {
        var board = parent.Clipboard("Storages", 440, 340, out var paper);
        var grid = paper.Grid("Rows", columns: 2, 190, 64, gap: 8);
        // The items are created while this list is filled, so the grid must exist first. The
        // object returned is the one that carries the panel component.
        return board.Add(new PanelClipboard { items = [.. BoardRow.All.Select(row => Item(grid, row, decks))] }).Object;
    }

    /// <summary>
    /// A row that no deck stores still gets its cell, with an empty storage list.
    /// </summary>
    private static ClipboardItem Item(SceneObject grid, BoardRow row, IReadOnlyList<ShipDeck> decks)
    {
        var cell = grid.Area(row.Title, 190, 64);
        return cell.Add(new ClipboardItem
        {
            title = row.Title,
            storages = row.StoragesOn(decks),
            icon = cell.Medallion(row.Icon, 58, Tone.Sky, out _).Pin(Anchor.Left).Require<Image>(),
            text = cell.Text("", 20, Tone.Ink).Pin(Anchor.Left, 66),
            colorNormal = Tone.Sky,
            colorFull = Tone.Green,
        });
    }
}
