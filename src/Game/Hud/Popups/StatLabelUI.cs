namespace Farshore.Game.Hud.Popups;

/// <summary>One row of an upgrade popup: a kind's level, its value now and next, and its price.</summary>
public sealed class StatLabelUI : Component
{
    public required Image icon;
    public Button? button;
    public required Label titleText;
    public Label? levelText;
    public required Label statsText;
    public Image? rankImage;
    public SceneObject? rankObject;
    public Label? priceButtonText;

    /// <summary>Covers the button's face at the last level.</summary>
    public SceneObject? maxedPlate;

    private UpgradeItem? upgradeItem;

    public static event Action<StatLabelUI>? OnButtonClicked;

    public bool IsHasRankLabel => rankObject is not null;

    public Button? GetButton() => button;

    public Label GetTitleText() => titleText;

    public Label? GetLevelText() => levelText;

    public Label GetStatsText() => statsText;

    public Label? GetPriceText() => priceButtonText;

    public UpgType GetUpgradeType() => upgradeItem?.Type ?? throw new InvalidOperationException("The row shows no upgrade.");

    public void SetInformation(UpgradeItem item)
    {
        if (PopupsSystem.i.GetStatConfig(item.Type) is { } config)
        {
            upgradeItem = item;
            icon.Sprite = config.Icon;
            titleText.Text = config.Title;
        }
    }

    /// <summary>Fills and shows the row. A kind that has no texts is not listed.</summary>
    public void Show(UpgradeItem item, IUpgrade upgrade)
    {
        if (PopupsSystem.i.GetStatConfig(item.Type) is not { } config)
        {
            return;
        }

        SetInformation(item);
        Object.Active = true;
        var (current, next, level, _) = upgrade.GetUpgradeInfo(item.Type);
        levelText?.Text = $"Lvl {level + 1}";
        statsText.Text = next is null
            ? string.Format(config.Format, current.val)
            : string.Format(config.FormatMax, current.val, next.val);
        priceButtonText?.Text = next is null ? "MAX" : $"${next.cost}";
        maxedPlate?.Active = next is null;

        // Rows are reused from object to object, so a maxed row must shed the lock of its last use.
        EnableRankLabel(Data.Current.level < next?.level, next?.level ?? 0);
    }

    public void EnableRankLabel(bool locked, int rank)
    {
        if (rankObject is not null)
        {
            button?.Object.Active = !locked;
            rankObject.Active = locked;
            rankImage?.Sprite = RankSystem.i.GetRankSpriteN(rank);
        }
    }

    public void OnUpgradeButtonClicked() => OnButtonClicked?.Invoke(this);

    protected override void OnCreate() => button?.Clicked += OnUpgradeButtonClicked;
}
