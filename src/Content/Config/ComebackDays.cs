using Farshore.Content.Ui;
using static Farshore.Game.Progression.Items.EItemType;

namespace Farshore.Content.Config;

/// <summary>What each of the seven days of coming back brings.</summary>
public static class ComebackDays
{
    public static ReturnRewards Rewards { get; } = new()
    {
        Data =
        [
            Day(1, Tone.Blue, (Airstrike, 1), coins: 100),
            Day(2, Tone.Blue, (Armor, 10), coins: 150),
            Day(3, Tone.Teal, (Nuke, 1), coins: 200),
            Day(4, Tone.Teal, (Airstrike, 3), coins: 300),
            Day(5, Tone.Purple, (Nuke, 2), coins: 400),
            Day(6, Tone.Purple, (Airstrike, 5), coins: 600),
            Day(7, Tone.Amber, (Nuke, 5), coins: 1000),
        ],
    };

    private static ReturnData Day(int day, Color color, (EItemType Type, int Amount) gift, int coins) =>
        new() { Day = day, Color = color, Items = RewardItems.Amounts([gift, (Money, coins)]) };
}
