using Farshore.Content.Config;
using Farshore.Content.Sounds;

namespace Farshore.Content.Ui.Menus;

/// <summary>The progression's systems and screens in a scene, and the places where other screens and popups join them.</summary>
public sealed class MenuLayer : Component
{
    public const int PopupsOrder = 200;
    public const int ScreensOrder = 300;
    public const int FlyingOrder = 900;

    private SceneObject screens = null!;

    private MenuLayer(GameConfig config) => Config = config;

    public GameConfig Config { get; }

    /// <summary>The parent of the logic objects.</summary>
    public SceneObject Systems { get; private set; } = null!;

    /// <summary>The canvas of the popups, above their dimmer. A popup that is built active under it registers itself.</summary>
    public SceneObject Popups { get; private set; } = null!;

    public ShopSystem Shop { get; private set; } = null!;

    /// <summary>The scene's layer, which is built when it is first asked for.</summary>
    public static MenuLayer Of(Scene scene, GameConfig? config = null) =>
        scene.Roots.Select(root => root.Get<MenuLayer>()).FirstOrDefault(layer => layer is not null)
        ?? scene.Root("Menus").Add(new MenuLayer(config ?? Configs.Game)).Build();

    /// <summary>A canvas over the backdrop. A screen that is added to it registers itself.</summary>
    public SceneObject NewScreen(string name) => screens.Child(name).AsCanvas();

    /// <summary>Adds a logic object of its own name.</summary>
    public T AddSystem<T>(T system)
        where T : Component => Systems.Child(typeof(T).Name).Add(system);

    /// <summary>Adds the victory pair that goes with the goals: the full screen needs them without claim buttons.</summary>
    public void AddVictory()
    {
        if (Config.Goals.IsUsingClaimableButtons)
        {
            SimpleVictoryPage.AddTo(this);
        }
        else
        {
            FullVictoryPage.AddTo(this);
        }
    }

    private MenuLayer Build()
    {
        Systems = Object.Child("Systems");
        AddSystem(new DaySystem());
        AddSystem(new ItemsSystem { itemConfigs = [.. RewardItems.All] });
        AddSystem(new PromptsSystem { promptTemplate = MenuParts.Prompt });
        AddSystem(new ButtonsSystem { getrankButtonData = new() { Text = "GET RANK", Color = Tone.Amber } });
        PreviewRig.AddTo(Object);
        AddPopups();
        AddScreens();
        RanksPage.AddTo(this);
        RewardsPage.AddTo(this, AddFlyingRewards());
        ReturnsPage.AddTo(this, GoalsPage.AddTo(this));
        Shop = ShopPage.AddTo(this);
        return this;
    }

    private void AddPopups()
    {
        Popups = Object.Child("Popups").AsCanvas(PopupsOrder);
        var dimmer = Popups.Area("Dimmer").Add(new Image { Color = Color.Clear });
        var system = AddSystem(new PopupsSystem
        {
            gameConfig = Config,
            backgroundColor = Tone.Dim,
            backgroundImage = dimmer,
            statConfigs = [.. UpgradeStats.All],
        });
        system.Object.Add(new SoundSource());
    }

    private void AddScreens()
    {
        screens = Object.Child("Screens").AsCanvas(ScreensOrder);
        var backdrop = screens.Backdrop(Backdrops.Blue, Backdrops.StarsAndAnchors, out var gradient, out var pattern);
        AddSystem(new ScreensSystem
        {
            mainConfig = Config,
            mainCanvas = screens.Require<Canvas>(),
            gradientImage = gradient,
            patternBackgroundUI = backdrop.Add(new PatternBackgroundUI { patternImage = pattern }),
            backgroundCanvasGroup = backdrop.Add(new UiGroup()),
        });
    }

    private RewardsSystem AddFlyingRewards()
    {
        var overlay = Object.Child("Flying rewards").AsCanvas(FlyingOrder);
        var coins = overlay.Counter(Icons.Coin, 190, 60, out var amount, out _).Pin(Anchor.TopRight, 32, 34);
        coins.Add(new MoneyPanelUI { allowedScreensList = [EScreenType.Goals, EScreenType.Shop] });
        coins.Add(new CoinTally(amount));
        overlay.Area("Coin anchor", 0, 0).Pin(Anchor.TopRight, 214, 64).Add(new RewardAttractor { itemType = EItemType.Money });
        overlay.Area("Star anchor", 0, 0).Pin(Anchor.TopLeft, 60, 54).Add(new RewardAttractor { itemType = EItemType.Stars });
        var system = AddSystem(new RewardsSystem
        {
            flyingRewardsHolder = overlay.Area("Icons"),
            rewardsList =
            [
                new() { Key = EItemType.Money, Sound = Sfx.CoinArrives, Template = MenuParts.FlyingCoin },
                new() { Key = EItemType.Stars, Sound = Sfx.StarArrives, Template = MenuParts.FlyingStar },
            ],
            itemPanelTemplate = ItemTiles.Captioned,
            titlePanelTemplate = ItemTiles.SummaryTitle,
            holderPanelTemplate = ItemTiles.SummaryGroup,
            starsItemData = RewardItems.Amount(EItemType.Stars, 1),
        });
        system.Object.Add(new SoundSource());
        return system;
    }
}
