/*
 * Holds the bosses as plain data, pairing the figure from each Looks class with its health,
 * reward, hand damage, swing time and attacks. The list is built once and then shared, and
 * building it reads every Look.
 */
using Farshore.Content.Bosses.Looks;

namespace Farshore.Content.Bosses;

/// <summary>The boss at the end of each mission.</summary>
public static class BossRoster
{
    /// <summary>
    /// Reward and HandDamage grow down the list, but SwingSeconds rises again for the fourth boss.
    /// Weigh a burn's damage together with its ticks: the last boss has two kinds, yet 8 * 5 and 5
    /// * 8 both come to 40.
    /// </summary>
    public static IReadOnlyList<BossKind> All { get; } =
    [
        new("King Crab", Crab.Look)
        {
            // Health doubles to 480 for the second boss and stays at 500 from the third on, so the
            // later ones differ by their blows and attacks.
            Health = 240,
            Reward = 40,
            HandDamage = 2,
            SwingSeconds = 3.7f,
            Attacks = [new Swat(Rest: 0.2f), new Burn(Damage: 1, Ticks: 5, Rate: 2.5f, Rest: 0.6f)],
        },
        new("Dune Jackal", Jackal.Look)
        {
            Health = 480,
            Reward = 80,
            HandDamage = 4,
            SwingSeconds = 3.2f,
            Attacks =
                [new Burn(1, Ticks: 5, Rate: 4, Rest: 1.2f), new Burn(2, Ticks: 5, Rate: 4, Rest: 0.5f), new Swat(Rest: 0.2f)],
        },
        new("Totem Chief", Totem.Look)
        {
            Health = 500,
            Reward = 140,
            HandDamage = 8,
            SwingSeconds = 2.8f,
            Attacks =
                [new Swat(Rest: 0), new Burn(2, Ticks: 16, Rate: 10, Rest: 0.2f), new Burn(2, Ticks: 16, Rate: 10, Rest: 0.2f)],
        },
        new("Frost Yeti", Yeti.Look)
        {
            Health = 500,
            Reward = 220,
            HandDamage = 14,
            SwingSeconds = 3.5f,
            Attacks = [new Burn(10, Ticks: 3, Rate: 3, Rest: 0), new Swat(Rest: 0), new Burn(10, Ticks: 3, Rate: 3, Rest: 0)],
        },
        new("Iron Warlord", Warlord.Look)
        {
            Health = 500,
            Reward = 350,
            HandDamage = 16,
            SwingSeconds = 2.6f,
            Attacks =
            [
                new Burn(8, Ticks: 5, Rate: 6, Rest: 0.1f),
                new Burn(8, Ticks: 5, Rate: 6, Rest: 0.1f),
                new Swat(Rest: 0),
                new Burn(5, Ticks: 8, Rate: 8, Rest: 0.1f),
                new Burn(5, Ticks: 8, Rate: 8, Rest: 0.1f),
            ],
        },
    ];
}
