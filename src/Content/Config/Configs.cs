/*
 * Gathers the islands, goals, ranks, colours, shops and comeback rewards into one GameConfig. Game
 * is made once, when the class is first used, and OfferTables and OlderTables read it from there.
 * With makes a config for either victory screen; its ranks, shops and comeback rewards are shared
 * objects, while its GoalsConfig and ColorsConfig are new on each call.
 */
using Farshore.Content.Islands;
using Farshore.Content.Ui;

namespace Farshore.Content.Config;

/// <summary>The tables of the progression, put together.</summary>
public static class Configs
{
    /// <summary>Chooses the full victory screen, which pays the goals itself, over the simple one and claim buttons.</summary>
    private const bool UsesFullVictory = false;

    public static GameConfig Game { get; } = With(UsesFullVictory);

    private static ColorsConfig Colors => new()
    {
        TabTextActive = Tone.White,
        TabTextInactive = Tone.Mist,
        TabButtonActive = Tone.Gold,
        TabButtonInactive = Tone.Navy,
        PreviewItemColor = Tone.Gold,
        AvailableItemColor = Tone.Green,
        NotAvailableItemColor = Tone.Locked,
        LevelUpColor = Color.Hex(0xFFE066),
        ShipButtonColor = Tone.Amber,
        RewardButtonColor = Tone.Green,
        ClipboardFillerColors =
        [
            new() { Amount = float.MaxValue, Color = Tone.Green, Sprite = Icons.Tick },
            new() { Amount = 0.999f, Color = Tone.Green, Sprite = Icons.Nothing },
            new() { Amount = 0.5f, Color = Tone.Gold, Sprite = Icons.Nothing },
            new() { Amount = 0.2f, Color = Tone.Red, Sprite = Icons.Warning },
        ],
    };

    /// <summary>
    /// The flag is turned round on its way to the goals: false, as Game passes, becomes
    /// claimButtons true, so goals are paid by the buttons or by the screen, not both.
    /// </summary>
    public static GameConfig With(bool fullVictory) => new()
    {
        Islands = Voyage.Islands,
        Goals = GoalTable.Build(claimButtons: !fullVictory),
        Ranks = RankTable.Ranks,
        Colors = Colors,
        ShopConfigs = Cosmetics.Shops,
        ReturnRewards = ComebackDays.Rewards,
    };
}
