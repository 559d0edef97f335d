/*
 * Names what a goal can count and serves as the key of goal configs and cards. Because saves hold
 * the numbers, an existing member must keep its own and a new one needs a number not used here.
 */
namespace Farshore.Game.Progression.Goals;

/// <summary>What a goal counts. The numbers are saved.</summary>
public enum EGoalType
{
    Null = 0,
    DestroyTanks = 1,
    DestroySoldiers = 2,
    DestroyMachines = 3,
    DestroyHowitzers = 4,
    DestroyExplosives = 5,
    DestroyBosses = 6,
    DestroyBMP = 7,
    DestroyJeep = 8,
    DestroyRocketLauncher = 9,
    DealDamage = 101,
    CollectMoney = 102,
    LoadBullets = 201,
    LoadRockets = 202,
    LoadBombs = 203,
    SendAircrafts = 204,
    CompleteMissions = 301,
    DestroyTanksWeekly = 1001,
    DestroySoldiersWeekly = 1002,
    DestroyBossesWeekly = 1006,
    DestroyJeepWeekly = 1008,
    DealDamageWeekly = 1101,
    SendAircraftsWeekly = 1201,
    CompleteMissionsWeekly = 1301,
    MissionCompleteAlways = 2000,
}
