using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Abuse;

/// <summary>Fails a run as soon as the game is in a state that no input should be able to bring about.</summary>
public sealed class Watchdog(Session session)
{
    private const float LookEvery = 0.5f;

    /// <summary>Longer than any change of ship or fly-out, during which nothing is open either.</summary>
    private const float LongestHold = 8;

    private double nextLook;
    private double lastFree;

    private static bool IsSomethingOpen => ScreensSystem.i.CurrentType != EScreenType.Null
        || PopupsSystem.i.isPopupActive
        || Stage.Find<PrizeWheelPanel>() is not null
        || Stage.Find<PanelMoreMoney>() is not null
        || Stage.Find<TutorialFinger>() is { button.IsLive: true }
        || Sight.Running<Button>().Any(button => button.Object.Name == "Close" && Stage.Find<PanelTutorial>()?.closeBtn != button.Object);

    public void Look()
    {
        if (session.Seconds < nextLook || Stage.SceneName == SceneNames.Loading)
        {
            return;
        }

        nextLook = session.Seconds + LookEvery;
        Require(Counts().All(count => count >= 0), "A count is negative");
        Require(!Unlocks().Any(unlock => unlock.Value > 1), $"Collected twice: {Unlocks().FirstOrDefault(unlock => unlock.Value > 1).Key}");

        var isHeld = Clock.Scale == 0 || (Sight.IsAboard && PlayerMove.instance.isBlockMove && !PlayerController.instance.IsAttachGun);
        lastFree = !isHeld || IsSomethingOpen || lastFree == 0 ? session.Seconds : lastFree;
        Require(session.Seconds - lastFree < LongestHold, "A pause or a movement block was left behind");
    }

    private static IEnumerable<int> Counts()
    {
        var data = Data.Current;
        return data.itemPlace.Select(place => place.inventoryStorage).Append(data.playerInventory)
            .SelectMany(inventory => inventory.items).Select(stack => stack.count)
            .Concat(data.WeaponStates.Select(weapon => weapon.Count))
            .Concat(data.storageStates.Select(storage => storage.unitCount))
            .Append(data.stars);
    }

    /// <summary>Each of these comes with exactly one rank.</summary>
    private static IEnumerable<KeyValuePair<EItemType, int>> Unlocks() => ItemsSystem.i.GetCollectedItems()
        .Where(item => ItemsSystem.i.GetItemConfig(item.Key).Category == EItemCategory.Unlocks);

    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new PlayException($"{fault}: {Sight.Describe()}");
        }
    }
}
