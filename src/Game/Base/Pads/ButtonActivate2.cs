namespace Farshore.Game.Base.Pads;

/// <summary>The bomb pad: lobs a bomb at the island, again and again while the captain stays on it.</summary>
public sealed class ButtonActivate2 : StepPad
{
    protected override float FillRate => 0.7f;

    protected override bool CanFill =>
        isPlayer && GameManager.instance.IsBomb && BattleManager.instance.IsReadyIsland && BattleManager.instance.IsEnemy();

    protected override void OnFilled() => GameManager.instance.StartBomb();
}
