namespace Farshore.Game.Hud.Popups;

/// <summary>
/// The timed break: the player takes a few coins, or spins the wheel for a prize. Either is his from the press: the coins
/// are committed at once, and the prize is owed in the record while the wheel turns.
/// </summary>
public sealed class PanelAdBreak : PrizeWheelPanel
{
    public List<Canvas> hideCanvas = [];
    public required SceneObject buttonTry;
    public required SceneObject buttonInter;

    private readonly OfferPause pause = new();
    private OwedSpin? spin;

    /// <summary>A sector's prize: a flag or uniform that the player lacks, or else its first plain item.</summary>
    public static ItemData? GetItemData(List<ItemData> list)
    {
        var lacking = list.FindAll(entry => entry.Item.IsCosmetic && !ItemsSystem.i.HasUniqueItem(entry.Item));
        return lacking.Count > 0 ? Chance.Pick(lacking) : list.Find(entry => entry.Item.Category == EItemCategory.Items);
    }

    public void Init()
    {
        pause.Begin();
        Object.Active = true;
        ShowButtons(true);
        HideCanvas(true);
        var sectors = ContentManager.instance.WheelAdsConfig.Items;
        for (var i = 0; i < sectors.Count; i++)
        {
            items[i].Init(GetItemData(sectors[i].Items));
        }

        DrawPrize();
    }

    public void OnTry()
    {
        ShowButtons(false);
        if (items[PrizeSector].D is { } prize)
        {
            spin = OwedSpin.Owe(prize.Item.Key, prize.Amount);
        }

        wheel.StartSecondMode();
    }

    public void OnBreak()
    {
        Close();
        GameManager.instance.ShowAds(false, PayBreak, ResetPause);
    }

    public void EndTry()
    {
        ResetPause();
        Close();
    }

    public void ResetPause() => pause.End();

    public void HideCanvas(bool isHide)
    {
        foreach (var canvas in hideCanvas)
        {
            canvas.Enabled = !isHide;
        }
    }

    protected override void PayPrize(int sector)
    {
        // Paid already if the game went to the background while the wheel turned; the rewards screen shows it either way.
        spin?.Pay();
        if (items[sector].D is { Item.Key: not EItemType.Stars })
        {
            ScreensSystem.i.ShowNextScreen(EScreenType.Rewards);
        }

        EndTry();
    }

    protected override void OnAdvertFailed()
    {
        spin?.Forgo();
        EndTry();
    }

    private void PayBreak()
    {
        Data.Current.playerInventory.AddItem(ItemType.coins, ContentManager.instance.WheelAdsConfig.BreakReward, true);
        DataBase.instance.CommitNow();
        ResetPause();
    }

    private void ShowButtons(bool isShow)
    {
        buttonTry.Active = isShow;
        buttonInter.Active = isShow;
    }

    private void Close()
    {
        Object.Active = false;
        HideCanvas(false);
    }
}
