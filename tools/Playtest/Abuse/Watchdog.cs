/*
 * Checks the running game against rules that must hold whatever the input. Look is hooked to a
 * session's steps and, about twice a second of game time, tests the counts, the rank rewards and
 * the screen and gun rules, then adds up how long each passing state has lasted. A broken rule
 * goes through Require, which throws and so ends the run; other checkers in the tool call it too.
 */
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Abuse;

/// <summary>Fails a run as soon as the game is in a state that no input should be able to bring about.</summary>
public sealed class Watchdog(Session session)
{
    private const float LookEvery = 0.5f;

    /// <summary>States that are fine for a while, and how long each may last while nothing is open.</summary>
    private static readonly (string Name, float Seconds, Func<bool> Holds)[] Passing =
    [
        ("A pause", 8, () => Clock.Scale == 0),
        ("A movement block", 8, () => Sight.IsAboard && PlayerMove.instance.isBlockMove && MannedGuns() == 0),
        ("A gun's seat", 3, () => Sight.IsAboard && PlayerController.instance.IsAttachGun && MannedGuns() == 0),
        ("A camera that takes no first tap", 8, () => Sight.IsAboard && !UIManager.instance.IsTapToPlay
            && CameraController.instance.CurIndex != CameraPreset.Start),
        ("A turn of the island", 15, () => Sight.IsAboard && Sight.Battle.IsBlockCheck),
        ("A victory", 10, () => Sight.IsAboard && Sight.Battle.IsWin),
        ("A crew's trip", 60, () => Sight.Running<ButtonActivate>().Any(pad => pad.isBlock)),
    ];

    /// <summary>
    /// Seconds that each state has lasted without a break, at the same index as in Passing.
    /// </summary>
    private readonly float[] lasted = new float[Passing.Length];
    private double nextLook;

    /// <summary>
    /// While one of these is open, the passing states are not timed, since the game may rightly be
    /// waiting for the player.
    /// </summary>
    private static bool IsSomethingOpen => ScreensSystem.i.CurrentType != EScreenType.Null
        || PopupsSystem.i.isPopupActive
        || Stage.Find<PrizeWheelPanel>() is not null
        || Stage.Find<PanelMoreMoney>() is not null
        || Stage.Find<PanelPlane>() is { popupAll.IsLive: true }
        || Stage.Find<TutorialFinger>() is { button.IsLive: true }
        || Sight.Running<Button>().Any(button => button.Object.Name == "Close" && Hand.CanPress(button));

    /// <summary>
    /// The scene is described only on failure, but the caller builds an interpolated fault text on
    /// every call.
    /// </summary>
    public static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new PlayException($"{fault}: {Sight.Describe()}");
        }
    }

    /// <summary>How many of a kind are queued for the rewards screen.</summary>
    public static int Waiting(EItemType kind) =>
        ItemsSystem.i.GetPendingItems().GetValueOrDefault(kind) + ItemsSystem.i.GetLateItems().GetValueOrDefault(kind);

    public void Look()
    {
        // Nothing is checked while loading, and the timers keep their values meanwhile.
        if (session.Seconds < nextLook || Stage.SceneName == SceneNames.Loading)
        {
            return;
        }

        nextLook = session.Seconds + LookEvery;
        Require(Counts().All(count => count >= 0), "A count is negative");
        CheckRankRewards();

        Require(Clock.Scale == 0 || !ScreensSystem.i.IsShowing, "Time runs behind a screen");
        Require(MannedGuns() <= 1, "Two guns are manned");
        foreach (var (i, state) in Passing.Index())
        {
            // Time is counted in looks, and one look without the state, or with something open,
            // starts it again from zero. With a limit of 3 seconds, six looks in a row reach 3.0
            // and pass, and the seventh reaches 3.5 and fails.
            lasted[i] = state.Holds() && !IsSomethingOpen ? lasted[i] + LookEvery : 0;
            Require(lasted[i] <= state.Seconds, $"{state.Name} was left behind");
        }
    }

    private static int MannedGuns() =>
        Sight.Running<GunBase>().Count(gun => gun is { isPlayer: true } or ItemGun { IsManned: true });

    private static IEnumerable<int> Counts()
    {
        var data = Data.Current;
        return data.itemPlace.Select(place => place.inventoryStorage).Append(data.playerInventory)
            .SelectMany(inventory => inventory.items).Select(stack => stack.count)
            .Concat(data.WeaponStates.Select(weapon => weapon.Count))
            .Concat(data.storageStates.Select(storage => storage.unitCount))
            .Append(data.stars);
    }

    /// <summary>Each unlock and rank uniform is the player's exactly once from its rank on, and not before.</summary>
    private static void CheckRankRewards()
    {
        // Index comes before Skip, so that rank stays the row's own number while row 0 is left
        // out.
        foreach (var (rank, row) in ContentManager.instance.GameConfig.Ranks.Data.Index().Skip(1))
        {
            foreach (var item in row.Items.Select(reward => reward.Item).Where(item => item.Category != EItemCategory.Items))
            {
                var owned = ItemsSystem.i.GetItemAmount(item.Key) + Waiting(item.Key);
                // Rewards still queued count as owned. At level 3, an item of rank 3 must be owned
                // once and one of rank 4 not at all.
                Require(owned == (rank <= Data.Current.level ? 1 : 0), $"{item.Key} of rank {rank} is owned {owned} times");
            }
        }
    }
}
