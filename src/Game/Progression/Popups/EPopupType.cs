/*
 * Identifies popups by explicit numbers, so inserting or reordering members does not change
 * existing values.
 */
namespace Farshore.Game.Progression.Popups;

/// <summary>The keys of the popups.</summary>
public enum EPopupType
{
    Null = 0,
    General = 1,
    Individual = 2,
    EnemiesPreview = 3,
    LeaveTheBattle = 4,
    WarehouseReport = 5,
    BigModelPreview = 6,
    GunUpgrading = 7,
    BaseWelcome = 8,
}
