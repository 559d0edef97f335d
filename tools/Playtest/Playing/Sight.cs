namespace Farshore.Playtest.Playing;

/// <summary>What the scripted player reads off the scene to decide. Nothing here changes the game.</summary>
public static class Sight
{
    /// <summary>How far from the fingertip a button may lie and still be the one that it means.</summary>
    private const float FingerReach = 80;

    /// <summary>How many parents up an element that the finger points at may hold its button.</summary>
    private const int ElementLevels = 2;

    public static Inventory Backpack => Data.Current.playerInventory;

    public static Vector3 Captain => PlayerMove.instance.Position;

    public static BattleManager Battle => BattleManager.instance;

    public static bool IsAboard => Stage.SceneName == SceneNames.Game;

    public static bool IsMenuOpen => Singleton<ScreensSystem>.OrNull is { CurrentType: not EScreenType.Null }
        || Singleton<PopupsSystem>.OrNull is { isPopupActive: true }
        || Clock.Scale == 0;

    /// <summary>The captain can be walked about.</summary>
    public static bool IsCaptainFree => IsAboard
        && UIManager.instance.IsTapToPlay
        && !PlayerMove.instance.isBlockMove
        && !Battle.IsWin
        && !IsMenuOpen;

    /// <summary>The button that the tutorial's finger points at, while the finger is shown.</summary>
    public static Button? PointedAt => Stage.Find<TutorialFinger>() is { Object.IsLive: true } finger
        ? UiPointer.ButtonAt(finger.Position.AsVector2()) ?? ButtonOf(UiPointer.HitAt(finger.Position.AsVector2()))
            ?? NearestButton(finger.Position.AsVector2())
        : null;

    /// <summary>The hint that is up, or nothing.</summary>
    public static string Hint => Stage.Find<PanelTutorial>() is { normalPanel.IsLive: true } panel ? panel.text.Text : "";

    /// <summary>Where the tutorial's arrow line ends, while it is drawn.</summary>
    public static Vector3? Arrow => Tutorial.instance?.Get<LineView>() is { Enabled: true } line ? line.Points[0] : null;

    /// <summary>Some of our launched units are out in the field.</summary>
    public static bool IsFighting => Battle.PlayerUnits.Any(unit => unit.IsActivateBattle && unit.Exists() && unit.Object.IsLive);

    /// <summary>The enemies that are drawn on the island or in the air.</summary>
    public static IEnumerable<Unit> Foes => Battle.EnemyUnits.Where(unit => unit.Exists() && unit.Object.IsLive);

    /// <summary>The upgrade popup that is open, if one is.</summary>
    public static UpgradePopupPanelUI? UpgradePopup => Running<UpgradePopupPanelUI>().FirstOrDefault(popup => popup.isOpen);

    /// <summary>A price as a label prints it, "$120" or "120"; nothing when the label is hidden or shows no price.</summary>
    public static int? Price(Label? label) =>
        label is { Object.IsLive: true } && int.TryParse(label.Text.TrimStart('$'), out var price) ? price : null;

    /// <summary>What is still to pay on a purchase pad, from the plate on it; nothing while the pad is locked.</summary>
    public static int? PriceOn(PurchasePlace pad) => pad.pPlace.IsLive ? Price(pad.textCost) : null;

    /// <summary>A plane is drawn grey until it holds all its shots.</summary>
    public static bool IsGrey(Unit plane) =>
        plane.unitCharge is { } load && Array.Exists(plane.meshRenderer, view => view.Material == load.grayMaterial);

    /// <summary>The shots that are drawn on a plane.</summary>
    public static int ShotsOn(Unit plane) => plane.unitCharge?.charge.Count(shot => shot.IsLive) ?? 0;

    /// <summary>The armour plates that are drawn on a plane.</summary>
    public static int PlatesOn(Unit plane) => plane.unitArmor?.armor?.Armor.Count(plate => plate?.IsLive == true) ?? 0;

    /// <summary>A gun shows its sign of being ready once it is charged.</summary>
    public static bool ShowsReady(GunBase gun) =>
        Stage.FindAll<GunProgressPanel>().Exists(panel => panel.gun == gun && panel.ready.IsLive);

    public static IEnumerable<T> Running<T>()
        where T : Component => Stage.FindAll<T>().Where(component => component.IsRunning);

    public static T? Nearest<T>(this IEnumerable<T> things)
        where T : Component => things.MinBy(thing => Util.Distance2D(Captain, thing.Position));

    /// <summary>The units that stand in a row and have not been launched.</summary>
    public static IEnumerable<Unit> Waiting(this GameOrder row) =>
        row.Units.OfType<Unit>().Where(unit => unit.Exists() && !unit.IsActivateBattle && !unit.IsPrepare);

    /// <summary>What a place would hand over right now.</summary>
    public static int OnOffer(this ItemPlace place) => place.GetItems().Sum(stack => stack.count);

    /// <summary>Where things stand, for the report of a run that failed.</summary>
    public static string Describe()
    {
        var data = Data.Current;
        var text = $"scene {Stage.SceneName}, island {data.curIsland}, base {data.IsBaseMode}, step '{data.tutorialStep}', "
            + $"screen {Singleton<ScreensSystem>.OrNull?.CurrentType}, popup {Singleton<PopupsSystem>.OrNull?.currentPopupType}, "
            + $"time scale {Clock.Scale}, coins {Backpack.Coins}";
        return !IsAboard ? text : $"{text}, captain at {Captain:F1}, blocked {PlayerMove.instance.isBlockMove}, "
            + $"fighting {Battle.IsBattle}, won {Battle.IsWin}, "
            + $"ours [{Names(Battle.PlayerUnits.Where(unit => unit.IsActivateBattle))}], theirs [{Names(Battle.EnemyUnits)}]";
    }

    /// <summary>The button of the element that is pointed at, such as a row's price, looking a little way up.</summary>
    private static Button? ButtonOf(SceneObject? element)
    {
        for (var level = 0; element is not null && level <= ElementLevels; level++, element = element.Parent)
        {
            if (element.AllInChildren<Button>().Find(Hand.CanPress) is { } button)
            {
                return button;
            }
        }

        return null;
    }

    private static Button? NearestButton(Vector2 point) => Running<Button>()
        .Where(button => Hand.CanPress(button) && Vector2.Distance(button.Rect().ScreenBox.Centre, point) < FingerReach)
        .MinBy(button => Vector2.Distance(button.Rect().ScreenBox.Centre, point));

    private static string Names(IEnumerable<Unit> units) =>
        string.Join(", ", units.Select(unit => $"{unit.Object.Name} {unit.health}"));
}
