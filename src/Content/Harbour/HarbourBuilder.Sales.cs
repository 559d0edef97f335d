using Farshore.Content.Decks.Pieces;
using Farshore.Content.Ships;
using Farshore.Content.Ui;

namespace Farshore.Content.Harbour;

// The pads that sell buildings and bots, and the order in which they open one another.
internal sealed partial class HarbourBuilder
{
    private const int BotLoad = 4;

    private int botCount;

    private static void ChainSales(HomeBase harbour)
    {
        PurchasePlace last = harbour.Mint.BuildPad;
        last.Opens(harbour.Bullets.BotPad!);
        harbour.Bullets.BotPad!.Opens(harbour.Fighters.BotPad!).completeChallenge = "buyMetalBot";
        foreach (Works works in harbour.AllWorks)
        {
            if (works.BuildPad is { } pad)
            {
                last.Opens(pad);
                last = works.BotPad is { } bot ? pad.Opens(bot) : pad;
            }
        }
    }

    /// <summary>The pad lies where the captain will stand to trade, so the building never lands on him.</summary>
    private PurchasePlace Sell(SceneObject building, Sale sale, SceneObject stand, Sprite icon)
    {
        PurchasePlace pad = island.PurchasePad(building.Name, island.ToLocal(stand.Position), sale.Cost, icon, sale.Rank);
        pad.completeChallenge = sale.Challenge;
        return pad.Builds(building);
    }

    private Works PutOnSale(Works works, Lot lot)
    {
        if (lot.Sale is not { } sale)
        {
            return works;
        }

        PurchasePlace pad = Sell(works.Maker.Object, sale, works.MetalStand, works.Maker.GetUpgradeSprite()!);
        if (works.SendPad is null && pad.IsAvailableLevel())
        {
            // The rank is there, but the ship that it brings is only taken over at the next island.
            pad.checkObject = pad.Object.Child("Ship").Hidden();
            SceneObject rank = pad.levelInfoTxt.Object.Parent!;
            rank.Children.ToList().ForEach(word => word.Hidden());
            rank.Text("Next ship", TypeSize.Caption);
        }

        return works with { BuildPad = pad };
    }

    /// <summary>Sells the bot that keeps a building's bin filled. Each has a place of its own at the pile.</summary>
    private Works WithBot(Works works, Lot lot, Color livery, Func<SceneObject, WorkerBot> newBot)
    {
        Vector3 home = island.ToLocal(works.MetalStand.Position).WithX(HarbourPlan.Street - 0.7f);
        SceneObject pilePoint = cranePad.place.Object.Child("Bot point").At(new Spot(-2.3f, 1.8f - 0.85f * botCount++));
        WorkerBot bot = island.Child($"{lot.Name} bot").At(home).Turned(yaw: FacingCamera).Add(newBot(pilePoint));
        (bot.cranButton, bot.cranPoint) = (cranePad, cranePad.Object);
        PurchasePlace pad = island.PurchasePad(bot.Object.Name, home, lot.BotCost, Icons.Bot);
        return works with { BotPad = pad.Builds(bot.Dressed(livery), hasGhost: false) };
    }
}
