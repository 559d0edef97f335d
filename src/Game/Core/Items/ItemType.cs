namespace Farshore.Game.Core.Items;

/// <summary>A kind of goods. The numbers are saved.</summary>
public enum ItemType
{
    coins = 0,
    rocket = 1,
    bullet = 2,
    bomb = 3,
    metal = 4,
    bullet2 = 5,
    bullet3 = 6,
    armor = 7,
    rocketgun = 8,
}
