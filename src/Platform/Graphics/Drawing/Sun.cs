namespace Farshore.Platform.Graphics.Drawing;

/// <summary>The one light that casts shadows.</summary>
public static class Sun
{
    /// <summary>The direction toward the sun in the open.</summary>
    public static Vector3 Outdoors { get; } = Vector3.Normalize(new Vector3(0.42f, 0.77f, 0.48f));

    /// <summary>For a portrait the sun stands over the photographer's right shoulder, as it does for the game's camera.</summary>
    public static Vector3 Behind(in Viewpoint view) =>
        Vector3.Normalize((view.Right * 0.48f) + (Vector3.UnitY * 0.77f) - (view.Forward.Flat().Normalized() * 0.5f));
}
