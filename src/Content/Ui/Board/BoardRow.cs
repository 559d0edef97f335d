/*
 * Holds the one table of resources from which the ammunition board, the older board and the
 * warehouse report take their rows, each with a function that picks its storage from a deck.
 */
using Farshore.Content.Ships;

namespace Farshore.Content.Ui.Board;

/// <summary>One kind of resource on the ammunition board, and where a deck keeps it.</summary>
internal sealed record BoardRow(EResourceType Type, string Title, Sprite Icon, Func<ShipDeck, Component?> Storage)
{
    /// <summary>
    /// The gauges appear in this order. A storage function may return null for a deck without that
    /// resource, and callers must expect it.
    /// </summary>
    public static IReadOnlyList<BoardRow> All { get; } =
    [
        new(EResourceType.Planes, "Fighters", Icons.Fighter, deck => deck.Fighters.Storage),
        new(EResourceType.Bullets, "Bullets", Icons.Bullets, deck => deck.Bullets.Place),
        new(EResourceType.FighterJets, "Jets", Icons.Jet, deck => deck.Jets?.Storage),
        new(EResourceType.Rockets, "Rockets", Icons.Rocket, deck => deck.Rockets?.Place),
        new(EResourceType.Bombers, "Bombers", Icons.Bomber, deck => deck.Bombers?.Storage),
        new(EResourceType.Bombs, "Bombs", Icons.Bomb, deck => deck.Bombs?.Place),
        new(EResourceType.Soldiers, "Marines", Icons.Soldier, deck => deck.Marines?.Storage),
        new(EResourceType.SoldiersHelicopter, "Commandos", Icons.Helicopter, deck => deck.Commandos?.Storage),
    ];

    /// <summary>
    /// OfType drops the nulls, so decks without this storage are skipped and the list may be empty.
    /// </summary>
    public List<SceneObject> StoragesOn(IEnumerable<ShipDeck> decks) =>
        [.. decks.Select(Storage).OfType<Component>().Select(storage => storage.Object)];
}
