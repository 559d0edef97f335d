namespace Farshore.Game.Base.Places;

/// <summary>The flights of goods between a stock and the captain.</summary>
public static class Handover
{
    private const float LegSeconds = 0.3f;
    private const float SpinSeconds = 0.5f;
    private const float ArcHeight = 3;
    private const float Lead = 0.5f;
    private const float JumpPower = 2;
    private const float JumpSeconds = 0.3f;
    private const int FirstMoney = 10;

    /// <summary>Flies one item to the captain. It is his from now on, even if the scene ends before it arrives.</summary>
    public static void ToPlayer(ItemType type, Vector3 from, Action? onCredited = null)
    {
        var inventory = Data.Current.playerInventory;
        var player = PlayerController.instance;
        inventory.AddItemRealCount(type, 1);
        var debt = Owed.Promise(() =>
        {
            inventory.AddItem(type, 1, false);
            onCredited?.Invoke();
        });

        var to = player.Position;
        var model = ItemFlight.Spawn(type, from);
        model.TweenAngles(Chance.Angles(), SpinSeconds).Eased(Ease.OutCubic);
        model.TweenPosition((from + to) / 2 + Vector3.UnitY * ArcHeight, LegSeconds).Eased(Ease.OutCubic).Then(() =>
            model.TweenPosition(to + Vector3.UnitY + player.Object.Forward * Lead, LegSeconds).Eased(Ease.InCubic).Then(Arrive));

        void Arrive()
        {
            debt.Settle();
            Haptics.Medium();
            if (type == ItemType.coins)
            {
                player.PlayMoneyFx();
            }

            ItemModels.Release(model);
        }
    }

    /// <summary>Jumps a model to a point in its parent's space, where it vanishes.</summary>
    public static void Jump(SceneObject model, Vector3 localEnd, Action<Parcel> onLanded, Parcel parcel) =>
        Flight.Of(model, null, onLanded, parcel).Jump(localEnd, JumpPower, JumpSeconds);

    /// <summary>Remembers that the starting pile has done its job.</summary>
    public static void NoteFirstMoney() => Data.Current.IsFirstMoney |= Data.Current.playerInventory.Coins >= FirstMoney;
}
