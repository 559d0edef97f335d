/*
 * Pairs each day of a returning player's week with a gift and coins, and through DayOf tells the
 * shop which goods to lock because a day gives them.
 */
using Farshore.Content.Ui;
using static Farshore.Game.Progression.Items.EItemType;

namespace Farshore.Content.Config;

/// <summary>What each of the seven days of coming back brings.</summary>
public static class ComebackDays
{
    /// <summary>
    /// The position sets the day: the Nuke at index 2 comes on day 3.
    /// </summary>
    private static readonly (Color Color, EItemType Gift, int Amount, int Coins)[] Days =
    [
        (Tone.Blue, Airstrike, 1, 100),
        (Tone.Blue, Custom9_Flag, 1, 150),
        (Tone.Teal, Nuke, 1, 200),
        (Tone.Teal, Custom15_Uniform, 1, 300),
        (Tone.Purple, Airstrike, 5, 400),
        (Tone.Purple, Custom27_Flag, 1, 600),
        (Tone.Amber, Custom24_Uniform, 1, 1000),
    ];

    /// <summary>
    /// Built on first use, not with the class: Cosmetics calls DayOf while its own fields are still
    /// being filled, and building the rewards then would ask RewardItems for shops that are still
    /// null.
    /// </summary>
    public static ReturnRewards Rewards => field ??= new()
    {
        Data =
        [
            .. Days.Select((day, index) => new ReturnData
            {
                Day = index + 1,
                Color = day.Color,
                Items = RewardItems.Amounts([(day.Gift, day.Amount), (Money, day.Coins)]),
            }),
        ],
    };

    /// <summary>The first day that brings a gift, if any does.</summary>
    public static int? DayOf(EItemType gift) =>
        Array.FindIndex(Days, day => day.Gift == gift) is >= 0 and var index ? index + 1 : null;
}
