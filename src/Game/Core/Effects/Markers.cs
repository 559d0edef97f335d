namespace Farshore.Game.Core.Effects;

/// <summary>The base of components that only mark an object for others to find.</summary>
public abstract class MarkerComponent : Component;

/// <summary>Marks the object that holds a scene's shared events.</summary>
public sealed class GlobalEvents : Component;

/// <summary>The parts of the older rank badge.</summary>
public sealed class Rank : Component
{
    public List<SceneObject> stars = [];
    public Image? player_image;
    public int countRank;
}
