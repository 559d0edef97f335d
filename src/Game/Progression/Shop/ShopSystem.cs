namespace Farshore.Game.Progression.Shop;

/// <summary>Opens the cosmetics shop and routes its big button to the open tab.</summary>
public sealed class ShopSystem : MonoSystem
{
    public Button? shopButton;
    public required ShopScreen shopScreen;
    public List<ShopComponent> shopsList = [];

    private ShopComponent? activeShop;

    public static ShopSystem i => Singleton<ShopSystem>.Value;

    public void SetActiveShop(ShopComponent shop) => activeShop = shop;

    public void OnOpenClicked()
    {
        if (ScreensSystem.i.IsShowing)
        {
            return;
        }

        ScreensSystem.i.ShowScreen(EScreenType.Shop);
        if (shopButton is not null)
        {
            TweenFeedback.PositiveFeedbackSmall(shopButton.Object);
        }
    }

    /// <summary>Selects the first tab afresh: coins, owned items and the shared preview may all have changed.</summary>
    public void OpenFirstTab()
    {
        shopScreen.ForgetTab();
        shopScreen.SelectTab(shopsList[0].GetTabButtonUI());
    }

    public void CloseTab() => activeShop?.OnShopClosed();

    public override void OnButtonClicked(MonoScreen inputScreen) => activeShop?.OnExitButtonClicked(inputScreen);

    protected override void OnCreate()
    {
        Singleton.Set(this);
        shopButton?.Clicked += OnOpenClicked;
        shopScreen.CreateTabs(shopsList);
    }
}
