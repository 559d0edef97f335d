namespace Farshore.Playtest.Playing;

/// <summary>What the scripted player reads off the scene to decide. Nothing here changes the game.</summary>
public static class Sight
{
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

    public static TutorialItem? TutorialStep => Tutorial.instance?.items.Find(step => step.name == Data.Current.tutorialStep);

    /// <summary>The hint that is up, or nothing.</summary>
    public static string Hint => Stage.Find<PanelTutorial>() is { normalPanel.IsLive: true } panel ? panel.text.Text : "";

    /// <summary>Where the tutorial's arrow line ends, while it is drawn.</summary>
    public static Vector3? Arrow => Tutorial.instance?.Get<LineView>() is { Enabled: true } line ? line.Points[0] : null;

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

    private static string Names(IEnumerable<Unit> units) =>
        string.Join(", ", units.Select(unit => $"{unit.Object.Name} {unit.health}"));
}
