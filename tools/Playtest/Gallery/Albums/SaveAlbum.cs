/*
 * Puts a broken save in storage, flushes it, and then starts the game, the map or a deck to
 * picture what the player is told. The save must be written first, because what starts afterwards
 * is what reads it.
 */
using Farshore.Content.Scenes;
using Farshore.Playtest.Staging;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>What the player sees of a damaged save, also beside the cards of the mission ahead.</summary>
public sealed class SaveAlbum : IAlbum
{
    public IEnumerable<Picture> Pictures =>
    [
        new("save-damaged", shoot =>
        {
            Damage(shoot);
            GameScenes.Start(shoot.Host);
            shoot.Run(1);
        }),
        new("save-salvaged", shoot =>
        {
            Saves.Save(DataBase.VersionKey, "1");
            Saves.Save(DataBase.DataKey, "{\"stars\":7}");
            // One entry is a number and the other is text, so only part of this record can be read
            // as counts.
            Saves.Save(ItemsSystem.collectedItemsSaveKey, new Dictionary<string, object> { ["4"] = 1, ["5"] = "x" });
            shoot.Host.Services.Flush();
            GameScenes.Start(shoot.Host);
            shoot.Run(1);
        }),
        new("save-notice-map", shoot =>
        {
            Damage(shoot);
            shoot.Host.OpenScene(SceneNames.Map, data =>
            {
                data.PastTheTutorial();
                (data.curIsland, data.countIsland) = (3, 3);
                Staged.SkipIntroductions();
            });
            shoot.Run(8);
        }),
        new("save-notice-deck", shoot =>
        {
            Damage(shoot);
            shoot.Host.Board(rank: 2);
            shoot.Run(2.5f);
        }),
    ];

    private static void Damage(Shoot shoot)
    {
        Saves.Save(DataBase.VersionKey, "1");
        // The text stops after the colon, so it is not valid JSON and cannot be parsed whole.
        Saves.Save(DataBase.DataKey, "{\"stars\":");
        shoot.Host.Services.Flush();
    }
}
