namespace Farshore.Game.Progression.Screens;

/// <summary>The keys of the full-screen menus.</summary>
public enum EScreenType
{
    Null = 0,
    Ranks = 1,
    Goals = 2,
    Returns = 3,
    Rewards = 4,
    MainMenu = 5,
    Victory = 10,
    Shop = 20,
}
