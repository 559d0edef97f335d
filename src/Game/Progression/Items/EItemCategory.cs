namespace Farshore.Game.Progression.Items;

/// <summary>Decides how a collected reward item is applied to the game.</summary>
public enum EItemCategory
{
    Null = 0,
    Items = 1,
    Flags = 10,
    Uniforms = 11,
    Unlocks = 20,
}
