namespace Farshore.Game.Battle.Guns;

/// <summary>Keeps the HUD's gun buttons up to date, shown or not.</summary>
public sealed class PanelGunConnect : Component
{
    public List<ButtonGunConnect> buttons = [];

    protected override void OnFrame() => buttons.ForEach(button => button.OnUpdate());
}
