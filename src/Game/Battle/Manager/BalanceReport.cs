/*
 * Sums health and coins over the units in each island's template sample and writes one line per
 * island, then the totals and the summed pad cost.
 */
namespace Farshore.Game.Battle.Manager;

/// <summary>The debugging report that sets the islands' health and coins against what the purchase pads cost.</summary>
public static class BalanceReport
{
    public static string Write(IEnumerable<IslandData> islands, IEnumerable<PurchasePlace> pads)
    {
        // Inactive units count too. ToList matters because the rows are read three times: without
        // it each pass would search the samples again.
        var rows = islands
            .Select(island => (island.Template.Name, Units: island.Template.Sample.AllInChildren<Unit>(inactiveToo: true)))
            .Select(row => (row.Name, Health: row.Units.Sum(unit => unit.health), Coins: row.Units.Sum(unit => unit.moneyDrop)))
            .ToList();
        string[] lines =
        [
            .. rows.Select(row => $"{row.Name} hp= {row.Health}  money= {row.Coins}"),
            $"All hp = {rows.Sum(row => row.Health)}",
            $"All money = {rows.Sum(row => row.Coins)}",
            $"All Purchase Place cost = {pads.Sum(pad => pad.cost)}",
        ];
        return string.Join('\n', lines) + '\n';
    }
}
