namespace Farshore.Game.Hud.Panels;

/// <summary>The challenge card: shows the current task, and pays its reward coin by coin.</summary>
public sealed class PanelTask : Component
{
    private const float SecondsPerCoin = 0.1f;
    private const float LingerSeconds = 1;

    public required Label textTitle;
    public required Label textDesc;
    public required Label textReward;
    public required Image icon;
    public required SceneObject checkbox;

    private ChallengeInfo? info;

    public void Init(ChallengeInfo info)
    {
        this.info = info;
        textTitle.Text = info.title;
        textDesc.Text = info.text;
        textReward.Text = $"+{info.reward}";
        icon.Sprite = info.icon;
        SoundManager.instance.PlaySound("NewTask");
    }

    public void OnClick()
    {
        if (info?.target is not null)
        {
            ChallengeManager.instance.ShowPlace(info);
        }
    }

    public void Done(Action onComplete)
    {
        checkbox.Active = true;
        SoundManager.instance.PlaySound("DoneTask");

        // The hub keeps the timers, since a panel that covers the HUD may switch the card off meanwhile.
        var hud = UIManager.instance;
        var reward = info?.reward ?? 0;
        for (var i = 0; i < reward; i++)
        {
            var coin = Owed.Promise(() => Data.Current.playerInventory.AddItem(ItemType.coins, 1, true));
            Util.DelayCall(hud, i * SecondsPerCoin, () => hud.FlyMoney(textReward.Position, coin.Settle));
        }

        Util.DelayCall(hud, reward * SecondsPerCoin + LingerSeconds, () =>
        {
            checkbox.Active = false;
            Object.Active = false;
            onComplete();
        });
    }
}
