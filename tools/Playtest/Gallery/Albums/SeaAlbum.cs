/*
 * Takes the empty sea from a fixed camera with nothing built on it, and the loading screen one
 * second after the game starts.
 */
using Farshore.Content.Scenes;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The open sea, and the title over it.</summary>
public sealed class SeaAlbum : IAlbum
{
    public IEnumerable<Picture> Pictures =>
    [
        new("sea-open", shoot => shoot.AtSea(_ => { }).LookAt(new Vector3(-22, -2, 0), 52, pitch: 27.5f)),
        new("loading", shoot =>
        {
            GameScenes.Start(shoot.Host);
            shoot.Run(1);
        }),
    ];
}
