namespace Farshore.Game.Core.Effects;

/// <summary>A coin that lies where an enemy fell until it is sent to the HUD.</summary>
public sealed class MoneyFlyUi : HudFlight
{
    protected override float EndScale => 0.02f;

    public void GoFly()
    {
        Object.SetParent(CameraController.instance.camera_main.Object);
        FlyTo(UIManager.instance.moneyIcon);
    }

    protected override void Credit() => Data.Current.playerInventory.AddItem(ItemType.coins, 1, false);
}
