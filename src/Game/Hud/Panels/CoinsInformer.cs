namespace Farshore.Game.Hud.Panels;

/// <summary>A HUD counter that counts smoothly to the sum of some of the player's stocks.</summary>
public sealed class CoinsInformer : Component
{
    private const float StartDelay = 2;
    private const float PulseScale = 1.5f;
    private const float CatchUpRate = 10;
    private const float PlateMargin = 100;
    private const float Settled = 0.001f;

    public required ItemType[] itemType;
    public required Label count_txt;
    public required UiRect bg;
    public required SceneObject icon;
    public bool hideIfZero = true;
    public bool hideShow;
    public bool hideBattle;

    private readonly List<Item> stocks = [];
    private float n_count;
    private float n_new;

    public void DelayStart()
    {
        if (Singleton<DataBase>.OrNull is null)
        {
            return;
        }

        // A stock that an older save lacks is made empty here, as the first goods of its kind would make it.
        foreach (var type in itemType)
        {
            var stock = Data.Current.playerInventory.Stack(type);
            stock.itemEvent.AddListener(ChangeInformer);
            stocks.Add(stock);
        }

        // What changed before the counter listened was never heard, so it is shown as it is, not counted up to.
        Settle();
    }

    public void ChangeInformer()
    {
        icon.LocalScale = new Vector3(PulseScale);
        Recount();
    }

    // A counter shows its stock from its first picture, not the label's text until it listens; one that hides itself
    // here still starts listening on time, so that it comes back with the first goods.
    protected override void OnCreate()
    {
        CallAfter(StartDelay, DelayStart);
        if (Singleton<DataBase>.OrNull is not null)
        {
            Settle();
        }
    }

    protected override void OnEnable() => Object.GrowFrom(0.3f, 0.3f, Ease.OutQuad).Unscaled();

    protected override void OnFrame()
    {
        var fraction = CatchUpRate * Clock.RealDelta;
        if (n_count != n_new)
        {
            n_count = Approach(n_count, n_new, fraction);
            Show();
        }

        if (icon.LocalScale.X != 1)
        {
            icon.LocalScale = new Vector3(Approach(icon.LocalScale.X, 1, fraction));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var stock in stocks)
        {
            stock.itemEvent.RemoveListener(ChangeInformer);
        }
    }

    private void Settle()
    {
        Recount();
        n_count = n_new;
        Show();
    }

    private void Recount()
    {
        var sum = 0;
        foreach (var type in itemType)
        {
            sum += Data.Current.playerInventory.GetCount(type);
        }

        n_new = sum;
        if ((hideBattle && !Data.Current.IsBaseMode) || (sum == 0 && hideIfZero))
        {
            Object.Active = false;
        }
        else if (sum != 0 && !hideShow)
        {
            Object.Active = true;
        }
    }

    private void Show()
    {
        count_txt.SetNumber((int)MathF.Round(n_count));
        bg.Size = bg.Size with { X = count_txt.PreferredWidth + PlateMargin };
    }

    private static float Approach(float value, float target, float fraction) =>
        Maths.MoveTowards(Maths.Lerp(value, target, fraction), target, Settled);
}
