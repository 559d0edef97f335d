using Farshore.Content.Scenes;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>What the player sees of a damaged save.</summary>
public sealed class SaveAlbum : IAlbum
{
    public IEnumerable<Picture> Pictures =>
    [
        new("save-damaged", shoot =>
        {
            Saves.Save(DataBase.VersionKey, "1");
            Saves.Save(DataBase.DataKey, "{\"stars\":");
            shoot.Host.Services.Flush();
            GameScenes.Start(shoot.Host);
            shoot.Run(1);
        }),
        new("save-salvaged", shoot =>
        {
            Saves.Save(DataBase.VersionKey, "1");
            Saves.Save(DataBase.DataKey, "{\"stars\":7}");
            Saves.Save(ItemsSystem.collectedItemsSaveKey, new Dictionary<string, object> { ["4"] = 1, ["5"] = "x" });
            shoot.Host.Services.Flush();
            GameScenes.Start(shoot.Host);
            shoot.Run(1);
        }),
    ];
}
