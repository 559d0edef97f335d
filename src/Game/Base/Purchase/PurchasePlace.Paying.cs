/*
 * Moves coins from the captain to the pad and keeps two counts of them: State.moneyReal rises when
 * coins are sent, State.money when they land. WatchPlayer decides each frame whether the captain
 * is paying, Pay sets the pace, and Send starts a flight that ends in Land. The landing that
 * brings State.money up to cost runs Complete.
 */
namespace Farshore.Game.Base.Purchase;

// The coins' way from the captain into the pad.
public sealed partial class PurchasePlace
{
    private const int LargeSend = 5;
    private const float PressedScale = 1.15f;
    private const float IconSwell = 1.3f;
    private const float CoinHeight = 2;

    private bool isPlayer;
    private bool startDrop;
    private float time;

    /// <summary>Coins that were in the air when the game was saved count as landed.</summary>
    private void LandSavedCoins()
    {
        State.moneyReal = Math.Clamp(State.moneyReal, 0, cost);
        var wasInFlight = State.money < State.moneyReal;
        State.money = State.moneyReal;
        // Pay can unlock the pad while the last coins still fly, but the challenge is reported
        // only by Complete. An unlocked pad with coins in flight therefore still needs it: cost
        // 50, money 40 and moneyReal 50 leads here to Complete.
        if (cost > 0 && State.money == cost && (wasInFlight || !State.isUnlock))
        {
            // The rest of the scene must have had its first frame, and this pad may be hidden by then.
            Util.DelayCall(GameManager.instance, 0, Complete);
        }
    }

    private void WatchPlayer(bool isOn)
    {
        StepScale(isOn ? saveScale * PressedScale : saveScale);
        if (!isOn)
        {
            startDrop = false;
            isPlayer = false;
        }
        else if (!startDrop && !IsPlayerRunning)
        {
            startDrop = true;
            isPlayer = true;
        }
    }

    private void Pay()
    {
        if (GetNeedCost() <= 0 || !IsPayable)
        {
            isPlayer = false;
            if (GetNeedCost() <= 0)
            {
                Unlock();
            }

            return;
        }

        time -= Clock.Delta;
        var coins = Data.Current.playerInventory.Coins;
        if (time <= 0 && coins > 0)
        {
            time = speedFlyItem;
            // Sending 5 only when the need divides by 5 prevents overpaying: a need of 12 goes as
            // 1, 1, 5, 5 if the coins last.
            Send(coins >= LargeSend && GetNeedCost() % LargeSend == 0 ? LargeSend : 1);
        }
    }

    private void Send(int coins)
    {
        // Booked at once and not on landing, so the next Pay already sees the smaller need and
        // can't send the same coins twice.
        State.moneyReal += coins;
        Data.Current.playerInventory.GetItem(ItemType.coins, coins);
        SoundManager.instance.PlaySound("money_from_hero");
        var player = PlayerController.instance.Object;
        GameManager.instance.MoneyFly(player.Position + Vector3.UnitY * CoinHeight + player.Forward, Position, () => Land(coins));
    }

    private void Land(int coins)
    {
        State.money += coins;
        ShowPrice();
        Haptics.Medium();
        SoundManager.instance.PlaySound("money_to_hero");
        moneyIcon.LocalScale = new Vector3(IconSwell);
        if (State.money == cost)
        {
            Complete();
        }
    }

    private void Complete()
    {
        isPlayer = false;
        Unlock();
        SoundManager.instance.PlaySound("build");
        ChallengeReport.Send(completeChallenge);
    }
}
