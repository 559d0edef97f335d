/*
 * Stages the pictures of the world map, the ammunition board and the popups. Each entry pairs a
 * name with steps that run only when the gallery takes that picture, in a host of its own. The
 * steps first reach a scene, then change the shared state behind Data.Current or the systems'
 * static instances, and last run the game for some seconds so that the screen catches up. Sail and
 * RunLow both start with Embark, because their pictures build on what a stay on deck leaves
 * behind.
 */
using Farshore.Content.Config;
using Farshore.Content.Islands;
using Farshore.Content.Models;
using Farshore.Content.Ui;
using Farshore.Content.Ui.Board;
using Farshore.Content.Ui.Hud;
using Farshore.Playtest.Staging;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The world map with its menu, the ammunition board, and the popups that greet, present and ask.</summary>
internal sealed class MapAlbum : IAlbum
{
    /// <summary>
    /// The scenery takes one picture per boss plan, and its island is one below the plan's index: a
    /// boss at index 4 is shown on island 3.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        .. Voyage.Plans.Index().Where(each => each.Item.IsBoss).Select(each => Scenery(each.Item.Land, each.Index - 1)),
        new("map-welcome", shoot =>
        {
            shoot.Host.OpenScene(SceneNames.Map);
            shoot.Run(2);
        }),
        new("map-first", shoot => Sail(shoot, island: 0, rank: 0).Run(4)),
        new("map-menu", shoot => Sail(shoot, island: 8, rank: 5).Run(4)),
        new("map-arrival", shoot => Sail(shoot, island: 3, rank: 2).Run(9.2f)),
        new("map-last", shoot => Sail(shoot, island: 19, rank: 13).Run(6)),
        new("board-base", shoot => Embark(shoot, rank: 9, isAtBase: true).Run(3)),
        new("board-chips", shoot => RunLow(shoot)),
        new("board-report", shoot => RunLow(shoot).Click(Stage.Find<ClipnotePanelUI>()!.Position.AsVector2()).Run(1)),
        new("older-board", shoot =>
        {
            Embark(shoot, rank: 9);
            // The fleet's decks are read when this board is built, so boarding has to come first.
            new Template("Board", root => OlderBoard.Build(root.AsCanvas(HudOrders.Windows), Aboard.Fleet.Decks)).Create();
            shoot.Run(1);
        }),
        new("popup-enemy", shoot => Meet(shoot, island: 1)),
        new("popup-boss", shoot => Meet(shoot, island: 3)),
        new("popup-plane", shoot =>
        {
            Embark(shoot, rank: 2);
            var look = Stage.Find<GeneralPopupPanelUI>(inactiveToo: true)!.previewPopupData;
            PopupsSystem.i.ShowPreviewPopup(look, new Template("Plane", root => Aircraft.Fighter(root, level: 1)), rotate: true);
            shoot.Run(1);
        }),
        Popup("popup-leave", EPopupType.LeaveTheBattle, isAtBase: false),
        Popup("popup-base", EPopupType.BaseWelcome, isAtBase: true),
    ];

    private static Picture Scenery(Land land, int island) => new($"map-{land.Name.ToLowerInvariant()}", shoot =>
    {
        Sail(shoot, island, rank: land.Mission * 3).Run(6);
        // The menu is hidden only after the run, because the search needs the screen to exist by
        // then; it leaves the land uncovered.
        Stage.Find<MenuScreen>()!.Object.Active = false;
    });

    private static Picture Popup(string name, EPopupType type, bool isAtBase) => new(name, shoot =>
    {
        Embark(shoot, rank: 2, isAtBase);
        PopupsSystem.i.ShowPopup(type);
        shoot.Run(1);
    });

    /// <summary>Opens the map after a spell on deck, which has left its storages on the board.</summary>
    private static Shoot Sail(Shoot shoot, int island, int rank)
    {
        Embark(shoot, rank);
        var data = Data.Current;
        (data.curIsland, data.countIsland) = (island, island);
        // The captain stands a little above the rank's threshold, by two stars per rank: rank 5
        // gives ten more than it requires.
        data.stars = Configs.Game.Ranks.Data[rank].StarsRequired + (2 * rank);
        data.playerInventory.AddItem(ItemType.coins, 140 * island, isRealAdd: true);
        shoot.Host.Scenes.Open(SceneNames.Map);
        return shoot;
    }

    private static Shoot Embark(Shoot shoot, int rank, bool isAtBase = false)
    {
        shoot.Host.Board(rank, data => data.IsBaseMode = isAtBase);
        shoot.Run(1.5f).Click(Screen.Size / 2).Run(1);
        Aboard.BuyEverything();
        return shoot.Run(2);
    }

    private static Shoot RunLow(Shoot shoot)
    {
        Embark(shoot, rank: 9);
        Data.Current.storageStates.ForEach(storage => storage.unitCount = 0);
        return shoot.Run(5);
    }

    private static void Meet(Shoot shoot, int island)
    {
        shoot.Host.Board(rank: 1, data =>
        {
            data.curIsland = island;
            Saves.Delete("seen_enemies");
        });
        shoot.Run(2.4f);
    }
}
