namespace Farshore.Game.Core.Save;

/// <summary>A kind of special weapon.</summary>
public enum WeaponType
{
    rockets = 0,
    bomb = 1,
}

/// <summary>How many special weapons of one kind the player owns.</summary>
public sealed class WeaponState
{
    public WeaponType Type;
    public int Count;
}
