/*
 * Builds the game scene's HUD under one root and fills in the UIManager that drives it. The
 * constructor lays out the play, window and offer layers first, because NewHub reads those fields
 * and properties while it builds the panels. NewHub then hands the UIManager its widgets through
 * one large object initialiser. After that the constructor adds what needs the finished hub: the
 * task card's place, the shop button, the rank panel and the list of objects to hide. Other code
 * joins later through AddToColumn, or by adding to the exposed areas.
 */
using Farshore.Content.Config;
using Farshore.Content.Ui.Menus;

namespace Farshore.Content.Ui.Hud;

/// <summary>The game scene's HUD. Other widgets can join <see cref="Play"/> and <see cref="Navigation"/>.</summary>
public sealed class GameHud
{
    /// <summary>
    /// Parent of the three layers, and also of the hub, the lucky wheel, the guide finger and the
    /// rank panel, which stand directly on it. Among those, the order of adding decides what covers
    /// what.
    /// </summary>
    private readonly SceneObject root;
    private readonly SceneObject battleOnly;
    private readonly SceneObject windows;
    private readonly SceneObject offers;

    public GameHud(Scene scene, HudSources sources)
    {
        root = scene.Root("Hud").AsCanvas(HudOrders.Play);
        // Play gets a canvas of its own inside the root's, because the break wheel is given this
        // Canvas component to hide. The lucky wheel is given the whole object instead.
        Play = root.Area("Play").AsCanvas();
        battleOnly = Play.Area("Battle");
        BaseOnly = Play.Area("Base");
        Navigation = Play.Column("Navigation").Pin(Anchor.TopRight, 16, 16);
        Goal = Play.PinnedGoal().Pin(Anchor.TopLeft, 16, 100);
        windows = root.Area("Windows").AsCanvas(HudOrders.Windows);
        offers = root.Area("Offers").AsCanvas(HudOrders.Offers);

        ArmsButtons.Build(battleOnly, sources.Guns);
        UpgradePopups.Build(MenuLayer.Of(scene).Popups);
        // Everything assigned above must be in place by now, since NewHub builds into root,
        // battleOnly, windows, offers and several areas of Play. Called earlier, it would meet
        // null.
        Hub = root.Add(NewHub(sources));
        // The task card shares the left column with the pinned goal, so it is placed with the goal
        // as the panel that comes before it. AddToColumn passes both for the same reason.
        Hub.panelTask.Object.Add(new ColumnPlace([Goal.Object]));
        // Joins the navigation column after Settings, Map and Planes, which NewHub has already
        // added in that order.
        var shop = Navigation.IconButton("Shop", Icons.Shop, "Shop");
        shop.Object.PromptBadge(EPromptType.Shop);
        MenuLayer.Of(scene).Shop.shopButton = shop;

        // Added last, so that it stays in view over the lucky wheel, whose stars fly to it.
        Rank = root.RankPanel().Pin(Anchor.TopLeft, 16, 16);
        // Rank must exist before this list is made. The list has to stay growable, as AddToColumn
        // appends to it afterwards.
        Hub.hideUIObjects = [Navigation, battleOnly, Goal.Object, Rank.Object];
        Shelter(Navigation, Rank.Object, Goal.Object, Hub.panelTask.Object);
    }

    public UIManager Hub { get; }

    /// <summary>What shows during play, in either mode.</summary>
    public SceneObject Play { get; }

    public SceneObject BaseOnly { get; }

    /// <summary>The column of buttons down the right edge.</summary>
    public SceneObject Navigation { get; }

    public RankPanelUI Rank { get; }

    public PinnedGoalPanelUI Goal { get; }

    /// <summary>Hangs a widget at the foot of the left column.</summary>
    public void AddToColumn(SceneObject widget)
    {
        widget.Add(new ColumnPlace([Goal.Object, Hub.panelTask.Object]));
        // A widget hung in the column joins the same list as the goal and the rank panel, so that
        // the hub treats it like the HUD's own panels.
        Hub.hideUIObjects.Add(widget);
    }

    /// <summary>The signs over the world stand aside from these panels at the sides, which would otherwise hide them.</summary>
    private static void Shelter(params SceneObject[] panels) => Array.ForEach(panels, panel => panel.Add(new BillboardShelter()));

    /// <summary>
    /// Builds the panels and returns the hub without adding it to the scene; the constructor does
    /// that. The button handlers use Hub inside lambdas because the property is still null while
    /// this method runs, and is read only on a press.
    /// </summary>
    private UIManager NewHub(HudSources sources)
    {
        var counters = new Counters(Play);
        var testBar = OlderPanels.TestBar(Play);
        var stars = OlderPanels.StarLabel(Play, out var rankBadge, out var starCount);
        // The finger stands on the root and not in Play, so it does not vanish when the lucky
        // wheel hides Play. Both the hints panel and the hub receive the same finger.
        var finger = GuideWidgets.Finger(root);
        var start = Notices.TapToPlay(Play, out var missionCard);
        // The map gets its size from the number of configured islands. Its sail control comes out
        // separately, because it belongs to the base mode's list and not to the window alone.
        var chart = IslandMapWindow.Build(windows, Configs.Game.Islands.Data.Length, out var mapScroll, out var chartSail);
        Navigation.IconButton("Settings", Icons.Settings).Calls(() => Hub.OnSettings());

        // The entries run from top to bottom, and many of them create widgets, so moving a line
        // can change the order of siblings. A call with an out variable must also stand before the
        // entry that uses it: Pips before aimHint, GunNotReady before textGunNotReady, and
        // OlderLevelUp.Build before CaptainPrv.
        return new UIManager
        {
            informersContainer = counters.Slider,
            moneyCounter = counters.Purse.Object.Parent!,
            moneyIcon = counters.Purse.icon,
            targetCoin = counters.Purse.icon,
            templateCoin = Counters.FlyingCoin,
            starProgressImage = stars,
            rankBg = rankBadge,
            textProgress = starCount,
            testList = [testBar, stars],
            baseModeList = [BaseOnly, chartSail],
            battleModeList = [battleOnly, missionCard],

            MapButton = Navigation.IconButton("Map", Icons.Map, "Map").Calls(() => Hub.PressShowMap()).Object,
            PlaneButton = Navigation.IconButton("Planes", Icons.Fighter, "Planes").Calls(() => Hub.PressPlanes()).Object,
            buttonBase = HomeButton.Restock(battleOnly).Calls(() => Hub.OnBase()).Object,
            progressInformer = BattleBar.Build(battleOnly),
            panelBullets = ArmsButtons.Pips(battleOnly, out var aimHint, out var aimHintText),
            aimHint = aimHint,
            textAimHint = aimHintText,
            panelTask = GuideWidgets.TaskCard(Play),
            controlStart = Stick.Ring(Play),
            controlEnd = Stick.Knob(Play),

            tapToPlay = start,
            panelGunNotReady = Notices.GunNotReady(Play, out var gunNotReady),
            textGunNotReady = gunNotReady,
            panelMissions = Notices.MissionBanner(Play, "MISSION", Tone.Red, overFoot: 180),
            panelMissionsComplete = Notices.MissionBanner(Play, "CLEARED!", Tone.Green, overFoot: 135),
            panelTimeProgress = Notices.BreakWarning(Play),
            panelReturnRes = SupplyReport.Build(Play),
            panelTutorial = GuideWidgets.Hints(Play, finger),
            tutorialFinger = finger,

            panelSettings = SettingsWindow.Build(windows),
            Map = chart,
            MapScroll = mapScroll,
            PlanesScript = PlanesWindow.List(windows, sources.FighterLevel, sources.BomberLevel),
            PlanePopup = PlanesWindow.Presentation(windows),
            panelWin = OlderVictory.Build(windows),
            panelUpgrade = OlderUpgrades.StationPanel(windows),
            panelSurvey = OlderPanels.Survey(windows),
            LevelUp = OlderLevelUp.Build(windows, Configs.Game.Ranks.Data.Length, out var captain),
            CaptainPrv = captain,

            panelLucky = OfferPanels.LuckyWheel(root, hidden: [Play, windows]),
            panelAdBreak = OfferPanels.BreakWheel(offers, hidden: [Play.Require<Canvas>()]),
            panelMoreMoney = OfferPanels.FreeCoins(offers),
            MoneyNot = Notices.NotEnoughCoins(offers),
        };
    }
}

/// <summary>What the HUD reads from the ship: the guns of every deck, and the levels that its planes have reached.</summary>
public sealed record HudSources(IReadOnlyList<GunBase> Guns, PurchaseObjectLevel? FighterLevel, PurchaseObjectLevel? BomberLevel);
