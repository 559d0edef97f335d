/*
 * Stacks ten coins in three columns and registers them as the stock of an ItemPlace that starts
 * full. The coins are built hidden.
 */
using Farshore.Content.Config;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Decks;

/// <summary>The pile of coins that a new game begins with.</summary>
public static class FirstCoins
{
    private const float CoinScale = 1.5f;

    private static readonly (float X, float Z, int Coins)[] Columns = [(-0.4f, 0, 5), (0.4f, 0.5f, 3), (0.4f, -0.5f, 2)];

    public static ItemPlace Build(Scene scene)
    {
        SceneObject root = scene.Root("First coins").At(0, 0, -4);
        float height = ItemTable.HeightOf(ItemType.coins) * CoinScale;
        // Listed column by column, each from the bottom up. Coin i is centred at i + 0.5 heights,
        // so the lowest rests on the deck; odd coins shift by 0.05 and each turns 25 degrees
        // further, for an uneven stack.
        List<SceneObject> coins =
        [
            .. Columns.SelectMany(column => Enumerable.Range(0, column.Coins).Select(i => root.Attach(Goods.Coin)
                .At(column.X + 0.05f * (i % 2), height * (i + 0.5f), column.Z).Turned(yaw: 25 * i).Scaled(CoinScale).Hidden())),
        ];
        ItemPlace pile = root.Add(new ItemPlace
        {
            upgradeConfig = DeckUpgrades.CoinPile,
            itemTypes = [ItemType.coins],
            isFullStart = true,
            itemPos = root,
            activateDistance = 2.2f,
            timeGet = 0.08f,
        });
        root.Add(new ItemGridObjects { points = coins });
        return pile;
    }
}
