/*
 * Decides when a fight is over and what follows. CheckEndBattle, which RemoveUnit calls after each
 * removal, closes the fight once either side has run out. With enemies left, they stand down and
 * the camera returns; otherwise ClearGroup recalls the launched units and either turns the island
 * to its next group or wins it. IsWin, IsBlockCheck and IsReadyIsland hold the check back while
 * the island turns and after it is won.
 */
namespace Farshore.Game.Battle.Manager;

/// <summary>The three ends of a fight: the group is cleared, the island is won, or the player has no unit left.</summary>
public sealed partial class BattleManager
{
    private const int BunkerDamage = 100_000;
    private const int FirstUpgradeAttack = 6;
    private const float BoxDelay = 3.5f;
    private const float VictoryDelay = 3.5f;
    private const float CameraReturnDelay = 3;
    private const float FlyOffSeconds = 3;

    private static readonly Vector3 FlyOffPoint = new(20, 20, -5);
    private static readonly Vector3 FlyOffAngles = new(0, 90, 0);

    private static void FlyOff(Unit plane, Dictionary<ItemType, int> leftovers)
    {
        plane.Object.TweenPosition(FlyOffPoint, FlyOffSeconds).Eased(Ease.InCubic).Then(plane.Object.Destroy);
        plane.Object.TweenAngles(FlyOffAngles, 1).Eased(Ease.InOutCubic);
        if (plane.unitCharge is { bulletCount: > 0 } load)
        {
            // Adds up per type: two planes with 3 and 2 rounds of one type left give 5.
            leftovers[load.BulletType] = leftovers.GetValueOrDefault(load.BulletType) + load.bulletCount;
        }

        if (plane.unitArmor?.GetArmorCount() is ( > 0 and var plates, _))
        {
            leftovers[ItemType.armor] = leftovers.GetValueOrDefault(ItemType.armor) + plates;
        }
    }

    private void CheckEndBattle()
    {
        if (IsWin || IsBlockCheck || !IsReadyIsland)
        {
            return;
        }

        // IsPlayerUnits looks at launched units only, so units that still wait do not keep a fight
        // open.
        if (IsEnemy() && IsPlayerUnits())
        {
            CheckAllBunker();
            return;
        }

        // Read before CloseFight sets IsBattle to false; afterwards ClearGroup could not tell
        // whether a fight was on and units need recalling.
        var wasBattle = IsBattle;
        CloseFight();
        if (IsEnemy())
        {
            Util.DelayCall(this, CameraReturnDelay, ReturnCamera);
            enemyUnits.ForEach(enemy => enemy.StopBattle());
        }
        else
        {
            ClearGroup(wasBattle);
        }
    }

    /// <summary>Bunkers cannot shoot back, so they give up once they stand alone.</summary>
    private void CheckAllBunker()
    {
        // IsEnemy was true just before, so the list is not empty here. Unaccounted units are in it
        // as well, so one that is not a bunker holds this off.
        if (enemyUnits.TrueForAll(unit => unit.unitType == UnitType.bunker))
        {
            // The copy lets a bunker's removal change enemyUnits during the loop.
            foreach (var bunker in enemyUnits.ToArray())
            {
                bunker.Damage(BunkerDamage);
            }
        }
    }

    private void CloseFight()
    {
        var data = Data.Current;
        IsBattle = false;
        OnBattleEnd?.Invoke();
        if (data.attackCount == 1 && !data.isTutorialGetBoxBullets)
        {
            CallAfter(BoxDelay, GoBoxBullet);
        }

        data.showFirstUpgrade |= data.attackCount == FirstUpgradeAttack;
        GameManager.instance.GettAllMoney();
    }

    private void ReturnCamera()
    {
        // This runs three seconds after the fight closed, so the state is asked again: by then a
        // new fight, a manned gun or a cleared group may need another view.
        if (IsEnemy() && !IsBattle && !PlayerController.instance.IsAttachGun)
        {
            CameraController.instance.SetPosition(CameraPreset.Follow, true);
        }
    }

    private void ClearGroup(bool wasBattle)
    {
        var leftovers = wasBattle ? RecallUnits() : [];
        if (PlayerController.instance.IsAttachGun)
        {
            PlayerController.instance.DetachGun();
        }

        CameraController.instance.SetPosition(CameraPreset.Battle, true);
        UIManager.instance.ShowPanelMissions(true);
        if (!Island.NextGroup(OpenNextGroup))
        {
            WinIsland();
            return;
        }

        // OpenNextGroup lifts this after about nine seconds, 4 of delay and 5 of turning. Until
        // then a further removal could find no enemy and clear the coming group as well.
        IsBlockCheck = true;
        if (leftovers.Count > 0)
        {
            UIManager.instance.ShowPanelReturnRes([], leftovers);
            GameManager.instance.CreateParashute();
        }
    }

    /// <summary>Recalls every launched unit that is not aboard a craft, and counts what the planes did not use.</summary>
    private Dictionary<ItemType, int> RecallUnits()
    {
        Dictionary<ItemType, int> leftovers = [];
        // FindAll returns a new list, so Forget may take units out of playerUnits inside the loop.
        // Forget, unlike RemoveUnit, does not call CheckEndBattle, so a recall cannot start a
        // second ending.
        foreach (var unit in playerUnits.FindAll(unit => unit.IsActivateBattle && !unit.IsWait))
        {
            unit.unitFlyMove?.Enabled = false;
            unit.unitPlane?.Enabled = false;
            unit.Enabled = false;
            unit.LeaveFormation();
            Forget(unit);
            if (unit.unitPlane is not null)
            {
                FlyOff(unit, leftovers);
            }
            else
            {
                unit.Object.Destroy();
            }
        }

        return leftovers;
    }

    private void OpenNextGroup()
    {
        // InitIsland runs while the check is still blocked, so a removal during it cannot end the
        // fight.
        InitIsland();
        IsBlockCheck = false;
        CameraController.instance.SetPosition(CameraPreset.Follow, true);
    }

    private void WinIsland()
    {
        // Set first, because Island.Win damages props and, through them, units: any removal that
        // follows then stops at the top of CheckEndBattle.
        IsWin = true;
        Data.Current.IsBaseButton = true;
        GoalsSystem.i.AddGoalProgress(EGoalType.CompleteMissions, 1);
        GoalsSystem.i.AddGoalProgress(EGoalType.CompleteMissionsWeekly, 1);
        ChallengeManager.instance.SetDone("firstVictory");
        Tutorial.instance?.CompleteStep("winBattle");
        Island.Win();
        PlayerMove.instance.Win();
        VantrelAnalytics.instance.SendEvent($"island_{Util.GetCurIslandName()}_finish");
        lvlEvent?.Complete();
        DataBase.instance.AddGoal(GoalType.winBattles);

        // The island's stars and the advance go into the record in this very frame, with the goals that counted the win,
        // so that a game ended from here on finds the island won; the victory screen only shows them arriving.
        OnIslandWon?.Invoke();
        GoalsSystem.i.SaveGoals();
        DataBase.instance.CommitNow();
        Util.DelayCall(this, VictoryDelay, ShowVictory);
    }

    private void ShowVictory()
    {
        UIManager.instance.ShowMoneyCounter(false);
        PopupsSystem.i.HidePopup();
        ScreensSystem.i.HideScreen();
        ScreensSystem.i.ShowScreen(EScreenType.Victory);
        playerUnits.Clear();
        // Clear bypasses RemoveUnit, so the version has to be raised by hand.
        PlayerVersion++;
        IsReadyIsland = false;
    }
}
