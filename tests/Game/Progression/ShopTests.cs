/*
 * Buys, tries on and wins flags and uniforms through the shop's own buttons, and checks what the
 * ship and the captain then wear. OpenOnDeck starts a game with a given number of coins and opens
 * the shop on a tab, a test presses cells found by item type, and Close leaves the shop, which is
 * when a bought flag starts to fly. Shop, Captain and Cell search the stage at each use, so they
 * stay right after a restart has replaced the scene. The last test needs no game and checks the
 * stock against the gift tables.
 */
using Farshore.Content.Config;
using Farshore.Playtest.Staging;
using static Farshore.Game.Progression.Items.EItemType;
using static Farshore.Tests.Game.Progression.ReturningPlayer;

namespace Farshore.Tests.Game.Progression;

public sealed class ShopTests : IDisposable
{
    private readonly ReturningPlayer player = new();

    private static ShopScreen Shop => Stage.Find<ShopScreen>()!;

    private static List<MeshView> Captain => Stage.Find<CharacterMarker>()!.Object.AllInChildren<MeshView>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void AFlagBoughtWithTheLastCoinsFliesOnceTheShopClosesAndOnTheMapAfterARestart()
    {
        // Exactly the price, so the purchase leaves 0 coins and every other flag becomes too dear,
        // which the colour of the Custom1_Flag button shows.
        OpenOnDeck(coins: Goods(Custom3_Flag).Price);
        player.Press(Cell(Custom3_Flag).buyButton.Object);

        Assert.Equal(0, Coins);
        Assert.False(Cell(Custom3_Flag).buyButton.Object.Active);
        Assert.Equal(Configs.Game.Colors.NotAvailableItemColor, Cell(Custom1_Flag).buttonImage.Color);
        // While the shop is open the old flag still flies; the new one is only worn on closing.
        AssertFlying(Custom0_Flag);

        Close();
        AssertFlying(Custom3_Flag);

        player.StartOnMap();
        AssertFlying(Custom3_Flag);
        player.Press(Stage.Find<MenuScreen>()!.menuDatas.Single(door => door.ScreenType == EScreenType.Shop).Button.Object);
        // The shop opens on the flag being worn, also in the map scene, and looking at it again
        // costs nothing.
        Assert.Equal(Cell(Custom3_Flag), Shop.PreviewedCell);
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void AFlagBoughtAndTickedIsWornThoughTheShopIsLeftFromTheUniforms()
    {
        OpenOnDeck(coins: Goods(Custom3_Flag).Price);
        player.Press(Cell(Custom3_Flag).buyButton.Object);
        // Tab 1 holds the uniforms. Closing from there must still apply the choice made on the
        // flags tab.
        player.Press(ShopSystem.i.shopsList[1].GetTabButtonUI()!.Object);
        Close();
        AssertFlying(Custom3_Flag);
    }

    [Fact]
    public void ABoughtUniformDressesTheCaptainHatAndAllAndSurvivesARestart()
    {
        OpenOnDeck(coins: 500, tab: 1);
        // Taken before the purchase to have something to compare with: after the restart exactly
        // one part, the hat, may have a mesh that is not in this list, while the new material must
        // be on all of them.
        var plainMeshes = Captain.ConvertAll(view => view.Mesh);
        player.Press(Cell(Custom2_Uniform).buyButton.Object);
        Close();
        player.StartOnDeck();

        Assert.Equal(500 - Goods(Custom2_Uniform).Price, Coins);
        Assert.All(Captain, view => Assert.Same(Goods(Custom2_Uniform).Data, view.Material));
        Assert.Single(Captain, view => !plainMeshes.Contains(view.Mesh));
    }

    [Fact]
    public void SpendingDoesNotSetBackTheGoalOfCollectingCoins()
    {
        var goal = new GoalData { Key = EGoalType.CollectMoney, Progress = 90, MaxProgress = 100 };
        OpenOnDeck(coins: 500, prepare: data =>
        {
            data.curIsland = GoalsSystem.FirstCountedIsland;
            Saves.Save("goals_daily", new GoalsCategoryData { Time = DateTime.MaxValue, DataList = [goal] });
        });
        player.Press(Cell(Custom3_Flag).buyButton.Object);

        // The goal counts coins collected, not coins held, so its progress stays at 90 of 100 when
        // the balance falls.
        Assert.Equal((500 - Goods(Custom3_Flag).Price, 90), (Coins, GoalsSystem.i.GetGoalData(goal.Key).Progress));

        ShopComponent.DebugDeductMoney();
        Assert.Equal((0, 90), (Coins, GoalsSystem.i.GetGoalData(goal.Key).Progress));
    }

    [Fact]
    public void WhatIsLockedOrTooDearCanBeTriedOnButNotKept()
    {
        // One coin short of the uniform, so its buy button leads to the offer of more coins
        // instead of a sale.
        OpenOnDeck(coins: Goods(Custom0_Uniform).Price - 1, tab: 1);
        player.Press(Cell(Rank2_Uniform).Object);
        Assert.Equal("Will open at Rank 2", Shop.warningText.Text);
        Assert.False(Cell(Rank2_Uniform).buyButton.Object.Active);

        player.Press(Cell(Custom0_Uniform).buyButton.Object);
        AnswerOffer("Close");
        // Only the offer has closed. The shop is still open beneath it and must go on holding the
        // clock at 0.
        Assert.Equal(0, Clock.Scale);
        Close();

        // Neither the locked nor the unaffordable uniform may leave a trace once the shop closes:
        // the coins are untouched and the captain wears the first uniform again.
        Assert.Equal(Goods(Custom0_Uniform).Price - 1, Coins);
        Assert.All(Captain, view => Assert.Same(Goods(Rank1_Uniform).Data, view.Material));
    }

    [Fact]
    public void TakingFreeCoinsKeepsTheShopOpenTillItIsClosed()
    {
        OpenOnDeck(coins: 0, tab: 1);
        player.Press(Cell(Custom0_Uniform).Object);
        AnswerOffer("Free coins");

        // The coins arrive while the shop stays open on the same tab with time stopped; only Close
        // sets the clock going again.
        Assert.Equal((OfferTables.FreeCoins.Amount, EScreenType.Shop, 0f), (Coins, Showing, Clock.Scale));
        Assert.Same(ShopSystem.i.shopsList[1].GetTabButtonUI(), Shop.CurrentTab);

        Close();
        Assert.Equal(1f, Clock.Scale);
        Assert.False(ShopSystem.i.shopsList[1].previewFlagObject!.Active);
        Assert.Equal(Vector3.Zero, PreviewSystem.i.previewHolder.LocalPosition);
    }

    [Fact]
    public void AWonFlagFliesAtOnceAndIsNewUntilItsCellIsPressed()
    {
        OpenOnDeck(coins: 0);
        Close();
        RewardsSystem.i.ClaimReward(RewardItems.Amount(Jamaica_Flag, 1), Vector2.One);
        player.CollectRewards();
        // No visit to the shop is needed: collecting a won flag puts it on. The badges stay until
        // its cell has been pressed, as seeing the cell is not enough.
        AssertFlying(Jamaica_Flag);
        Assert.Equal((1, 1), Badges());

        // It is the last of the stock: the shelf must scroll to it.
        player.Press(ShopSystem.i.shopButton!.Object);
        Assert.True(Cell(Jamaica_Flag).newObject.Active);
        player.Press(Cell(Jamaica_Flag).Object);
        Assert.False(Cell(Jamaica_Flag).newObject.Active);
        Assert.Equal((0, 0), Badges());

        static (int, int) Badges() => (PromptsSystem.i.GetCount(EPromptType.Shop), PromptsSystem.i.GetCount(EPromptType.Flags));
    }

    [Fact]
    public void EveryCosmeticCanBeHadAndNoSureGiftCanBeBoughtFirst()
    {
        var stock = Cosmetics.Shops.SelectMany(tab => tab.Stock).ToList();
        // Everything that the ranks and the comeback days are sure to give. Being in this set and
        // being locked must agree both ways: a gift on open sale could be bought before it is
        // given, and a locked item outside the set could never be had.
        var gifts = Configs.Game.Ranks.Data.SelectMany(rank => rank.Items)
            .Concat(Configs.Game.ReturnRewards.Data.SelectMany(day => day.Items))
            .Select(gift => gift.Item)
            .ToHashSet();

        Assert.Distinct(stock.Select(goods => goods.Item.Title));
        Assert.All(stock, goods => Assert.Equal(gifts.Contains(goods.Item), goods.IsLocked));
        Assert.All(stock.Where(goods => !goods.IsLocked), goods => Assert.True(goods.Price > 0));
    }

    /// <summary>
    /// Single throws when an item is missing from the stock or is listed twice, so a mistake in the
    /// tables shows here.
    /// </summary>
    private static ShopItem Goods(EItemType type) =>
        Cosmetics.Shops.SelectMany(tab => tab.Stock).Single(goods => goods.Item.Key == type);

    /// <summary>
    /// Throws when no cell shows the item, and takes the last one when several do.
    /// </summary>
    private static ShopItemUI Cell(EItemType type) => Stage.FindAll<ShopItemUI>().Last(cell => cell.GetShopItem() == Goods(type));

    private void OpenOnDeck(int coins, int tab = 0, Action<Data>? prepare = null)
    {
        // The coins are added before the caller's own changes run, so prepare sees the full purse
        // and has the last word.
        player.StartOnDeck(data =>
        {
            data.PastTheTutorial().playerInventory.AddItem(ItemType.coins, coins, true);
            prepare?.Invoke(data);
        });
        player.Game.Run(3);
        player.Game.Click(Screen.Size / 2);
        player.Press(ShopSystem.i.shopButton!.Object);
        player.Game.Run(1);
        player.Press(ShopSystem.i.shopsList[tab].GetTabButtonUI()!.Object);
    }

    private void AnswerOffer(string answer)
    {
        player.Game.Run(1);
        // Buttons are told apart by the name of their object, not by the text they show.
        var buttons = UIManager.instance.panelMoreMoney.AllInChildren<Button>();
        player.Press(buttons.Last(button => button.Object.Name == answer).Object);
        player.Game.Run(1);
    }

    private void Close()
    {
        player.PressBigButton();
        player.Game.Run(1);
        Assert.Equal(EScreenType.Null, Showing);
    }

    private void AssertFlying(EItemType flag)
    {
        player.Game.Run(0.3f);
        // Distinct reduces all flags on the stage to their different textures. The list matches
        // only if there is at least one flag and all of them show the expected one.
        var flown = Stage.FindAll<FlagMarker>().Select(marker => marker.Require<MeshView>().Texture);
        Assert.Equal([Goods(flag).Item.Icon!.Texture], flown.Distinct());
    }
}
