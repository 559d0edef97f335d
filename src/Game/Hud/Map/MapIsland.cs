namespace Farshore.Game.Hud.Map;

/// <summary>One island of the world map, and the route that leads to it.</summary>
public sealed class MapIsland : Component
{
    public string islandName = "Island name";
    public required BezierPath path;
    public required SceneObject basePlayer;
    public required SceneObject baseEnemy;
    public float playerRotation;
    public required SceneObject label_point;
    public SceneObject? bossView;
    public bool boss;
    public float CameraRotationY;

    /// <summary>Shows the island as taken.</summary>
    public void EnableIsland()
    {
        basePlayer.Active = true;
        baseEnemy.Active = false;
        bossView?.Active = false;
    }

    /// <summary>Shows the island in the enemy's hands.</summary>
    public void DesableIsland()
    {
        basePlayer.Active = false;
        baseEnemy.Active = true;
    }
}
