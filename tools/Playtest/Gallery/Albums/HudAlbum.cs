/*
 * Photographs the HUD and its panels over a running game. Open loads the game scene with prepared
 * data, Play adds a fixed stock of ship, weapons and items and clicks past the start, and Panel
 * wraps both around one action on UIManager.instance, after which time runs so that the panel can
 * appear. Panels that the scene does not hold are built on a canvas of their own by Extra. The
 * upgrade pictures find their owner on the stage, so they need the scene to be open.
 */
using Farshore.Content.Config;
using Farshore.Content.Scenes;
using Farshore.Content.Ui;
using Farshore.Content.Ui.Hud;
using Farshore.Playtest.Staging;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The game scene's HUD, and every panel that it can open.</summary>
public sealed class HudAlbum : IAlbum
{
    /// <summary>
    /// Pictures made with Panel share the same island, rank and stock. Those that need other data
    /// or another scene spell out their steps.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        new("hud-start", shoot => Open(shoot, island: 0, rank: 0)),
        new("hud-start-base", shoot => Open(shoot, island: 5, rank: 4, data => data.IsBaseMode = true)),
        new("hud-base", shoot => Play(shoot, data => data.IsBaseMode = true)),
        Panel("hud-battle", ShowBattle),
        Panel("hud-notices", ShowNotices),
        Panel("hud-finger", hud => hud.ShowTutorialFinger(Stage.Find<RankPanelUI>()!.Object, () => { }, isMirror: false)),
        Panel("hud-supplies", ShowSupplies),
        Panel("hud-settings", hud => hud.OnSettings()),
        Panel("hud-privacy", _ => Telemetry.ShowPrivacyForm()),
        Panel("hud-chart", hud => hud.ShowMap()),
        new("hud-chart-base", shoot =>
        {
            Play(shoot, data => data.IsBaseMode = true);
            UIManager.instance.ShowMap();
            shoot.Run(1);
        }),
        Panel("hud-planes", hud => hud.ShowPlanesPopup()),
        Panel("hud-plane", hud => hud.ShowPlanePopup(2, isBomber: false), seconds: 1.5f),
        Panel("offer-break", hud => hud.ShowPanelAdBreak()),
        Panel("offer-lucky", hud => hud.ShowPanelLucky()),
        Panel("offer-coins", hud => hud.OnGetMoreMoney()),
        Panel("upgrade-station", _ => ShowUpgrades(Bullets, UpgType.partGiveCount, bought: 5)),
        Panel("upgrade-hangar", _ => ShowUpgrades(Hangar, UpgType.product, bought: 0)),
        Panel("upgrade-hangar-top", _ => ShowUpgrades(Hangar, UpgType.product, bought: 3)),
        Panel("upgrade-gun", _ => ShowUpgrades(Stage.Find<Gun3>()!, UpgType.damage, bought: 1)),
        Panel("older-victory", hud => hud.panelWin.Active = true, seconds: 1.5f),
        Panel("older-level-up", hud => hud.LevelUp.Active = true),
        Panel("older-station", hud => hud.ShowUpgradePlace(null)),
        Panel("older-survey", hud => hud.panelSurvey.Active = true),
        Panel("older-goals", _ => Extra(OlderPanels.Goals)),
        Panel("older-upgrade", _ => ShowOlderUpgrade()),
        Panel("older-labels", ShowOlderLabels),
        new("older-map", ShowOlderMap),
    ];

    /// <summary>
    /// The station is recognised by the configuration it refers to, and inactive ones are searched
    /// too. First throws if none matches.
    /// </summary>
    private static IUpgrade Bullets =>
        Stage.FindAll<ItemPlace>(inactiveToo: true).First(place => place.upgradeConfig == DeckUpgrades.Bullets);

    private static IUpgrade Hangar => Stage.FindAll<UnitStorage>().First(it => it.upgradeConfig == DeckUpgrades.Fighters);

    /// <summary>
    /// The action gets the manager only after Play has opened the scene, since the instance is read
    /// when the picture is shot and not when the list is built.
    /// </summary>
    private static Picture Panel(string name, Action<UIManager> show, float seconds = 1) => new(name, shoot =>
    {
        Play(shoot);
        show(UIManager.instance);
        shoot.Run(seconds);
    });

    /// <summary>
    /// The caller's changes are applied last, so they can override the tutorial state, island, rank
    /// and stars set here.
    /// </summary>
    private static void Open(Shoot shoot, int island, int rank, Action<Data>? prepare = null)
    {
        shoot.Host.OpenScene(SceneNames.Game, data =>
        {
            data.PastTheTutorial();
            (data.curIsland, data.countIsland, data.level) = (island, island, rank);
            // A little more than the rank demands: at rank 4 this is the required number plus 8.
            data.stars = Configs.Game.Ranks.Data[rank].StarsRequired + (2 * rank);
            prepare?.Invoke(data);
        });
        shoot.Run(3.5f);
    }

    private static void Play(Shoot shoot, Action<Data>? prepare = null)
    {
        // The stock below is laid over what Open sets, and the caller's own changes come after
        // both.
        Open(shoot, island: 5, rank: 4, data =>
        {
            data.shipLevel = 1;
            data.WeaponStates = [new() { Type = WeaponType.rockets, Count = 3 }, new() { Type = WeaponType.bomb, Count = 1 }];
            // The count is set outright, so it is 1250 whatever the stack held before; the items
            // below are added to what is there.
            data.playerInventory.Stack(ItemType.coins).count = 1250;
            data.playerInventory.AddItem(ItemType.bullet, 24, true);
            data.playerInventory.AddItem(ItemType.rocket, 8, true);
            data.playerInventory.AddItem(ItemType.armor, 5, true);
            prepare?.Invoke(data);
        });
        shoot.Click(Screen.Size / 2).Run(4);
    }

    private static void ShowBattle(UIManager hud)
    {
        // Progress bar, tutorial hint, task and drag control are shown in one go, so that a single
        // picture covers them all.
        hud.UpdateProgressLevel(0.63f, 12, 8);
        hud.ShowPanelTutorial(Icons.Bullets, "Load bullets into the plane");
        hud.ShowPanelTask(
            new() { id = "airstrike", title = "Air Support", text = "Call an airstrike", reward = 15, icon = Icons.Airstrike });
        hud.ShowControl(new Vector2(144, 104), new Vector2(164, 122), 1, 80);
    }

    private static void ShowNotices(UIManager hud)
    {
        hud.ShowPanelMissions(isComplete: true);
        hud.ShowPanelGunNotReady("The gun fires only while the planes are out");
    }

    private static void ShowSupplies(UIManager hud)
    {
        // The first call passes the returned items in a dictionary, the second passes nothing.
        hud.ShowPanelReturnRes([], new() { [ItemType.bullet] = 7, [ItemType.rocket] = 3, [ItemType.armor] = 2 });
        hud.ShowPanelReturnRes();
        hud.ShowProgressAds(3, () => { });
    }

    private static void ShowUpgrades(IUpgrade owner, UpgType kind, int bought)
    {
        // With bought at 0 the loop is skipped and the popup shows the owner as the scene made it.
        for (int i = 0; i < bought; i++)
        {
            owner.Upgrade(kind, isGetMoney: false);
            // The condition ignores the item, so it passes either every shown kind or none: after
            // each product upgrade the other kinds are raised too, while for partGiveCount or
            // damage the list is empty.
            owner.RaiseAll(owner.ShownKinds().Where(_ => kind == UpgType.product));
        }

        // Opened after the upgrades, so the popup is first built from the levels already reached.
        PopupsSystem.i.ShowPopup(owner);
    }

    private static void ShowOlderUpgrade()
    {
        // The panel's Init asks for an effect object, so a hidden one is made to stand in that
        // place.
        var effect = Stage.NewObject("Effect").Hidden();
        // The panel is built and switched on first, and only then bound to the hangar, whose shown
        // kinds also decide what it is built with.
        Extra(canvas => OlderUpgrades.AmmoPanel(canvas, effect, [.. Hangar.ShownKinds()]).Object)
            .Require<PanelUpgradeAmmo>().Init(Hangar, effect);
    }

    private static void ShowOlderLabels(UIManager hud)
    {
        List<string> islands = [.. Configs.Game.Islands.Data.Select(island => island.Title)];
        // Each call to Extra makes a separate canvas, so the card and the label do not share a
        // parent.
        Extra(canvas => StartCards.MissionCard(canvas, ["Open Waters"], islands));
        Extra(canvas => StartCards.RankLabel(canvas).Shift(0, -200));
        hud.OnTestSwitch();
    }

    private static void ShowOlderMap(Shoot shoot)
    {
        // This picture does not go through Open, so the game is started here and its current data
        // is changed directly before the map opens.
        GameScenes.Start(shoot.Host);
        Data.Current.curIsland = 5;
        Staged.SkipIntroductions();
        // The two delegates are joined and run in order: the map scene is built first, then
        // OlderMap takes over what was built.
        shoot.Open(MapScene.Build + (Action<Scene>)OlderMap.TakeOver).Run(6);
    }

    /// <summary>Shows a panel that has no place in the scene.</summary>
    private static SceneObject Extra(Func<SceneObject, SceneObject> build)
    {
        // The panel has to be the first child of the canvas, because that is the one switched on
        // and returned below.
        var canvas = new Template("Extra", root => build(root.AsCanvas(HudOrders.Windows))).Create();
        canvas.Children[0].Active = true;
        return canvas.Children[0];
    }
}
