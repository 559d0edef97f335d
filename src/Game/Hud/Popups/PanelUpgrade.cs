namespace Farshore.Game.Hud.Popups;

/// <summary>The older panel of a station's upgrades, which a step-on pad opens.</summary>
public sealed class PanelUpgrade : Component
{
    public List<PanelUpgradeItem> items = [];
}
