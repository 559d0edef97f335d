/*
 * Creates the current island when there is no base mode, slides it into place and, while a battle
 * runs, drives the per-frame steps that launch units and test for the end. CreateIsland starts the
 * slide and InitIsland finishes the setup when it ends, so path points and the enemy count are
 * only there from then on. The player's saved data holds the island index, which ProgressEnemy
 * moves on and CurIsland folds back into the island list. Other code reaches all this through the
 * singleton that OnCreate sets.
 */
namespace Farshore.Game.Battle.Manager;

/// <summary>Runs the fight: brings the island in, launches the player's units and decides the end.</summary>
public sealed partial class BattleManager : Component
{
    private const float MoveInSeconds = 1;

    /// <summary>Where a plane takes up its path, by the path's number.</summary>
    public List<SceneObject> pointStart = [];
    public SceneObject? pointStartGround;

    /// <summary>The first entry is where the island appears before it slides into its place.</summary>
    public List<SceneObject> islandPos = [];
    public SceneObject? BoxBullets;
    public SceneObject? BoxMetall;
    public required SceneObject arrowAttack;

    /// <summary>The island of this fight; there is none in base mode.</summary>
    public Island? island;

    private List<Vector3> battlePoints = [];
    private List<Vector3> battlePoints2 = [];
    private List<Vector3> battlePoints3 = [];
    private List<UnitStorage> storages = [];
    private LevelProgress? lvlEvent;
    private UnitBoss? unitBoss;
    /// <summary>
    /// Size of the group when it was counted, without unaccounted units; UpdateProgress measures
    /// the remaining enemies against it.
    /// </summary>
    private int maxEnemy;

    public static event Action? OnBattleStart;

    public static event Action? OnBattleEnd;

    /// <summary>Raised as the last group falls, once the goals have counted the win, for its reward and the advance.</summary>
    public static event Action? OnIslandWon;

    public static BattleManager instance => Singleton<BattleManager>.Value;

    public bool IsBattle { get; private set; }

    /// <summary>
    /// CreateIsland clears this and InitIsland sets it after the slide, once the path points are
    /// copied.
    /// </summary>
    public bool IsReadyIsland { get; private set; }

    public bool IsWin { get; private set; }

    /// <summary>The island is turning to its next group.</summary>
    public bool IsBlockCheck { get; private set; }

    /// <summary>The island, for what can only happen in battle mode.</summary>
    public Island Island => island ?? throw new InvalidOperationException("There is no island in base mode.");

    public SceneObject? PointStartGround => pointStartGround;

    public SceneObject BoatPoint => Island.BoatPoint;

    public SceneObject HelicopterPoint => Island.HelicopterPoint;

    private static IReadOnlyList<IslandData> islandData => ContentManager.instance.GameConfig.Islands.Data;

    private static bool IsReplay => Data.Current.curIsland >= islandData.Count;

    /// <summary>
    /// The remainder maps a replay index onto a real island: with 10 islands, index 13 plays island
    /// 3.
    /// </summary>
    public int CurIsland() => Data.Current.curIsland % islandData.Count;

    /// <summary>
    /// Wraps the index, so more units than points share them: with 4 points, index 5 gives point 1.
    /// Any path but 1 or 2 uses the first list. The chosen list must not be empty, or the remainder
    /// divides by zero; InitIsland fills it.
    /// </summary>
    public Vector3 GetBattlePoint(int index, int path)
    {
        var points = path switch
        {
            2 => battlePoints3,
            1 => battlePoints2,
            _ => battlePoints,
        };
        return points[index % points.Count];
    }

    public bool IsEmptyStorage() => !storages.Exists(storage => storage.IsRunning && storage.GetUnitCount() > 0);

    /// <summary>Advances the voyage. Past the last island it goes on with replays, which have an index past the list.</summary>
    public void ProgressEnemy()
    {
        var data = Data.Current;
        var count = islandData.Count;
        // With 10 islands, 8 leads to 9, and 9 or any replay leads to 10 plus a random offset, so
        // once replays begin the index stays at 10 or above.
        data.curIsland = data.curIsland < count - 1 ? data.curIsland + 1 : count + Chance.Range(0, count);
        data.countIsland++;
        DataBase.instance.NoteChange();
    }

    public void NextEnemy()
    {
        ProgressEnemy();
        CameraController.instance.FlyMapIn();
    }

    public void KillAll()
    {
        enemyUnits.Clear();
        NextEnemy();
    }

    public void GoBoxBullet() => BoxBullets?.Active = true;

    public void GoBoxMetall() => BoxMetall?.Active = true;

    public void SaveInfo()
    {
        Reports.Write("info.txt", BalanceReport.Write(islandData, Stage.FindAll<PurchasePlace>(inactiveToo: true)));
        Log.Info("Save info");
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        // The event is static and would keep a destroyed manager reachable, so OnDestroy has to
        // remove this same handler.
        Unit.OnDeathGlobal += Forget;
    }

    protected override void OnFirstFrame()
    {
        if (!Data.Current.IsBaseMode)
        {
            CreateIsland();
        }

        storages = Stage.FindAll<UnitStorage>(inactiveToo: true);
    }

    protected override void OnFrame()
    {
        if (IsBattle)
        {
            TakeFromRows();
            FlyToLaunchPoints();
            CheckEndBattle();
        }

        if (Keys.Pressed(Key.I))
        {
            SaveInfo();
        }
    }

    protected override void OnDestroy() => Unit.OnDeathGlobal -= Forget;

    private void CreateIsland()
    {
        var data = Data.Current;
        VantrelAnalytics.instance.SendEvent($"island_{Util.GetCurIslandName()}_start");
        lvlEvent = Telemetry.StartLevel(data.curIsland + 1);
        // The flag is set before the panel opens, so the survey comes up at the first replay and
        // later ones skip it.
        if (IsReplay && !data.isShowPanelSurvey)
        {
            data.isShowPanelSurvey = true;
            UIManager.instance.ShowPanelSurvey();
        }

        IsReadyIsland = false;
        var template = islandData[CurIsland()].Template;
        island = template.Create(islandPos[0].Position).Require<Island>();
        // The template's own position is the resting place; InitIsland waits for the slide because
        // it computes the path points there.
        island.Object.TweenPosition(template.Sample.Position, MoveInSeconds).Then(InitIsland);
    }

    private void InitIsland()
    {
        Island.CalcPathPoints();
        // These are copies, taken after CalcPathPoints has run, and GetBattlePoint reads them
        // instead of the island's lists.
        battlePoints = [.. Island.path1];
        battlePoints2 = [.. Island.path2];
        battlePoints3 = [.. Island.path3];
        var counted = Island.Group.enemy.AllInChildren<Unit>(inactiveToo: true).FindAll(unit => !unit.isUnaccounted);
        if (IsReplay)
        {
            counted.ForEach(unit => unit.UpHealth());
        }

        IsReadyIsland = true;
        maxEnemy = counted.Count;
        Island.ShowEnemies();
        UIManager.instance.ShowPanelMissions(false);
    }

    private void UpdateProgress()
    {
        if (unitBoss is not null)
        {
            unitBoss.ShowProgress();
        }
        else if (island is not null)
        {
            var left = CountEnemies();
            // With 4 groups, CurGroup 1, maxEnemy 10 and 4 left, the group's share is 0.6 and the
            // bar shows 1.6 / 4 = 0.4. Taking the larger count keeps the share at 0, not below, if
            // 12 are left of 10. An empty group adds nothing, which also avoids 0 / 0.
            var ofGroup = left == 0 ? 0 : 1 - (float)left / Math.Max(maxEnemy, left);
            var value = IsWin ? 1 : (island.CurGroup + ofGroup) / island.groups.Count;
            UIManager.instance.UpdateProgressLevel(value, maxEnemy, left);
        }
    }
}
