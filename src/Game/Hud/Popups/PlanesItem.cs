namespace Farshore.Game.Hud.Popups;

/// <summary>One level of a plane in the planes list.</summary>
public sealed class PlanesItem : Component
{
    public required SceneObject on_info;
    public required SceneObject lock_info;
    public required Label level_txt;
    public required Image icon;
    public required Image icon_bg;
    public required Label bullets_txt;
    public required Label rockets_txt;
    public required Label shield_txt;
}
