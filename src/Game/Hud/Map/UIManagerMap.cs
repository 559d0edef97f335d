namespace Farshore.Game.Hud.Map;

/// <summary>Holds the world map's mission banner.</summary>
public sealed class UIManagerMap : Component
{
    public required SceneObject panelMission;

    public static UIManagerMap instance => Singleton<UIManagerMap>.Value;

    protected override void OnCreate() => Singleton.Set(this);
}
