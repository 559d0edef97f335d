namespace Farshore.Game.Hud.Panels;

/// <summary>The card that numbers the mission ahead as the map does, and names its land and which target of it is next.</summary>
public sealed class PanelBattle : Component
{
    public const int TargetsPerMission = 4;

    public required UIProgressPart progress;
    public required Label textMission;
    public required Label textMissionName;
    public required Label textTarget;
    public required Label textTargetName;
    public required List<string> missions;
    public required List<string> targets;

    protected override void OnEnable()
    {
        var island = Data.Current.curIsland;
        var target = island % TargetsPerMission + 1;
        progress.SetProgress(target);
        // The same number as the map and the win screen, so a mission keeps one number wherever it shows.
        textMission.Text = $"MISSION {Data.Current.countIsland + 1}";
        textMissionName.Text = missions[island % missions.Count];
        textTarget.Text = $"TARGET {target}";
        textTargetName.Text = targets[island % targets.Count];
    }
}
