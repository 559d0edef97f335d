/*
 * Drops coins into a shared container, collects them, and spawns the coins and stars that other
 * code wants shown. GettAllMoney calls Earn on each coin in the container and queues it, and the
 * ReleaseMoney routine then empties that queue one coin at a time. The container is made in
 * OnFirstFrame; until then drops have no parent and a collection finds nothing.
 */
namespace Farshore.Game.Core.Flow;

// Coins and stars in the world.
public sealed partial class GameManager
{
    private const float DropScatter = 2;
    private const float DropLift = 0.1f;
    private const float ReleaseInterval = 0.05f;
    private const float PaySeconds = 0.2f;
    private const float PaySpinSeconds = 0.8f;
    private const float StarInterval = 0.2f;
    private const float StarLift = 0.5f;

    public required Template templateMoney;
    public required Template templateStar;

    private readonly Queue<MoneyFlyUi> moneyList = new();
    private SceneObject? moneyContainer;
    private bool isReleasing;

    public void DropMoney(Vector3 pos)
    {
        var scatter = new Vector3(Chance.Range(-DropScatter, DropScatter), DropLift, Chance.Range(-DropScatter, DropScatter));
        templateMoney.Create(pos + scatter, Rotations.Euler(0, Chance.Range(0f, 360f), 0), moneyContainer);
    }

    /// <summary>Sends every dropped coin to the HUD, one after another. They are the player's from this moment.</summary>
    public void GettAllMoney()
    {
        // Coins left waiting by an earlier call are found again while they are still in the
        // container, so the queue is emptied first to keep a coin from standing in it twice.
        moneyList.Clear();
        foreach (var coin in moneyContainer?.AllInChildren<MoneyFlyUi>() ?? [])
        {
            coin.Earn();
            moneyList.Enqueue(coin);
        }

        // A routine under way reads the same queue and takes the new coins too. A second one would
        // release them at twice the pace.
        if (!isReleasing)
        {
            StartRoutine(ReleaseMoney());
        }
    }

    /// <summary>Flies one coin from the captain into a purchase pad.</summary>
    public void MoneyFly(Vector3 start, Vector3 end, Action? action)
    {
        var coin = templateMoney.Create(start + Vector3.UnitY).Scaled(ContentManager.instance.ItemsInfo.ItemsScale);
        coin.TweenAngles(Chance.Angles(), PaySpinSeconds).Eased(Ease.OutCubic);
        // The coin is gone after 0.2 s, so only the first quarter of its 0.8 s spin is seen. The
        // action runs after the coin is destroyed.
        coin.TweenPosition(end, PaySeconds).Eased(Ease.InCubic).Then(coin.Destroy).Then(action);
    }

    public void AddStars(int count, Vector3 pos)
    {
        for (var star = 0; star < count; star++)
        {
            // Three stars appear at 0, 0.2 and 0.4 s; a count of zero makes none.
            Util.DelayCall(this, star * StarInterval, () =>
                templateStar.Create(pos + Vector3.UnitY * StarLift, Quaternion.Identity, CameraController.instance.Object));
        }
    }

    private IEnumerator<Wait> ReleaseMoney()
    {
        isReleasing = true;
        while (moneyList.TryDequeue(out var coin))
        {
            coin.GoFly();
            yield return Wait.Seconds(ReleaseInterval);
        }

        // Nothing is awaited between finding the queue empty and clearing the flag, so a later
        // collection starts a new routine.
        isReleasing = false;
    }
}
