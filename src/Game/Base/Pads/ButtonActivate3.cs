namespace Farshore.Game.Base.Pads;

/// <summary>The pad that opens a station's per-parameter upgrade panel while the enemy still stands.</summary>
public sealed class ButtonActivate3 : StepPad
{
    public required ItemPlaceUpgrade place;

    protected override float FillRate => 1;

    protected override bool CanFill =>
        isPlayer && GameManager.instance.IsBomb && BattleManager.instance.IsReadyIsland && BattleManager.instance.IsArmyEnemy();

    protected override void OnFilled() => UIManager.instance.ShowUpgradePlace(place);
}
