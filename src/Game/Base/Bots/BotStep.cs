namespace Farshore.Game.Base.Bots;

/// <summary>The steps of a worker bot's round. Each kind of bot has its own names for them, in this order.</summary>
public enum BotStep
{
    Wait,
    GoToCrane,
    RunCrane,
    GoToSource,
    Take,
    GoToReceiver,
    Drop,
}
