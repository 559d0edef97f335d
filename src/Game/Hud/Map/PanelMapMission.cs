namespace Farshore.Game.Hud.Map;

/// <summary>The banner that names the island ahead while the ship sails.</summary>
public sealed class PanelMapMission : Component
{
    public required Label textName;

    public void Init(string text) => textName.Text = text;
}
