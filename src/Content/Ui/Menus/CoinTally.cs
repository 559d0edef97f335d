namespace Farshore.Content.Ui.Menus;

/// <summary>Keeps a label at the player's coins, also while a screen has stopped the clock.</summary>
internal sealed class CoinTally(Label label) : Component
{
    protected override void OnLateFrame() => label.SetNumber(Data.Current.playerInventory.Coins);
}
