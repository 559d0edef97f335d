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
    ];
}
