namespace Farshore.Content.Config;

/// <summary>The rank at which each part of the ship opens or goes on sale.</summary>
public static class UnlockRanks
{
    public const int Cannon = 2;
    public const int BulletBot = 2;
    public const int Marines = 4;
    public const int AmmoGun = 4;
    public const int Jets = 5;
    public const int ArmourBot = 6;
    public const int RocketBot = 6;
    public const int Commandos = 7;
    public const int Launcher = 8;
    public const int AmmoGunBot = 8;
    public const int Laser = 10;
    public const int Bombers = 9;
    public const int BombBot = 10;
    public const int LauncherBot = 11;
    public const int BombPad = 11;
}
