namespace Farshore.Game.Battle.Units;

/// <summary>The enemy kinds that the previews present. The values are saved.</summary>
public enum EEnemyType
{
    Null = 0,
    Soldier = 1,
    FuelTruck = 2,
    BMP = 3,
    ExplosivesBarrel = 4,
    MachinegunJeep = 5,
    PassengerJeep = 6,
    Tank = 7,
    BurntTank = 8,
    EnergyTank = 9,
    MinirocketsTank = 10,
    RocketsTank = 11,
    UnitsTruck = 12,
    MachinegunSmallCar = 13,
    Howitzer = 14,
    CartoonTank = 15,
    HelmetSoldier = 16,
    Boss = 100,
}
