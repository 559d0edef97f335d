namespace Farshore.Game.Hud.Panels;

/// <summary>The short banner that names the mission and the group, and takes itself away.</summary>
public sealed class PanelMissions : Component
{
    private const float ShownSeconds = 2;

    public required Label textMission;

    private float time;

    public void Init()
    {
        var group = BattleManager.instance.island?.CurGroup ?? 0;
        textMission.Text = $"{Data.Current.countIsland + 1}-{group + 1}";
        time = ShownSeconds;
    }

    protected override void OnFrame()
    {
        time -= Clock.Delta;
        if (time < 0)
        {
            Object.Active = false;
        }
    }
}
