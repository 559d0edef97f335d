namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The sea and the sky by themselves.</summary>
public sealed class SeaAlbum : IAlbum
{
    public IEnumerable<Picture> Pictures =>
    [
        new("sea-open", shoot => shoot.AtSea(_ => { }).LookAt(new Vector3(-22, -2, 0), 52, pitch: 27.5f)),
        new("sea-horizon", shoot => shoot.AtSea(_ => { }).LookAt(Vector3.Zero, 30, pitch: 10, fieldOfView: 50)),
    ];
}
