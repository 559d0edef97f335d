/*
 * Runs the map by the clock: the ship sets sail on the first frame, and Arrive follows 3.5 seconds
 * later without asking whether the route is done. Arrive decides which of the two buttons to show.
 * Either button hides both and goes through the shared Leave.
 */
namespace Farshore.Game.Hud.Map;

/// <summary>The older controller of the world map, which waits for one of its own two buttons.</summary>
public sealed class Map3D : MapVoyage
{
    private const float ArrivalSeconds = 3.5f;
    private const float FollowRate = 2;

    public required SceneObject battleBtn;
    public required SceneObject baseBtn;
    public required SceneObject missionLabel;
    public required Label missionNumber;

    public void BattleBtnPress() => HideButtonsAndLeave(isBaseMode: false);

    public void OnBase() => HideButtonsAndLeave(isBaseMode: true);

    protected override void OnFirstFrame()
    {
        SetSail();
        Util.DelayCall(this, ArrivalSeconds, Arrive);
    }

    protected override void OnFrame() => FollowShip(Vector3.Zero, FollowRate);

    private void Arrive()
    {
        var data = Data.Current;
        // This and the boss flag are read before ShowArrival, which clears IsBaseButton and may
        // set isWinFirstBoss.
        var isSentToBase = data.IsBaseButton;
        var hadWonBoss = data.isWinFirstBoss;
        ShowArrival();

        var isFirstBossNews = data.isWinFirstBoss != hadWonBoss;
        var isRankNews = Preferences.GetInt(PanelWin.LevelUpPreference) == 1;
        battleBtn.Active = !isFirstBossNews && !isRankNews && !isSentToBase;
        baseBtn.Active = data.curIsland > 0 || isSentToBase;

        // Both numbers are shown from one. With four targets per mission, island 6 gives mission 1
        // and target 2, shown as 2-3.
        var (mission, target) = Math.DivRem(data.curIsland, PanelBattle.TargetsPerMission);
        missionNumber.Text = $"{mission + 1}-{target + 1}";
        missionLabel.SpringIn(2, 1.5f);
    }

    private void HideButtonsAndLeave(bool isBaseMode)
    {
        battleBtn.Active = false;
        baseBtn.Active = false;
        Leave(isBaseMode);
    }
}
