namespace Farshore.Game.Base.Bots;

/// <summary>What the loader bot is doing.</summary>
public enum HelperMode2
{
    wait,
    goBullet,
    getBullet,
    goPlane,
    dropBullet,
}

/// <summary>The loader bot: brings a dispenser's ammunition to the planes that take it.</summary>
public sealed class Helper2 : PlaneBot
{
    public HelperMode2 mode => (HelperMode2)StepWithoutCrane;

    protected override bool ChooseReceiver(ItemType cargo)
    {
        targetUnit = BattleManager.instance.CheckAllCharge(cargo);
        return targetUnit.Exists();
    }

    protected override bool TryDrop(ItemType cargo)
    {
        if (targetUnit is not { } plane || !plane.IsChargeNeed() || !plane.IsBullet(cargo))
        {
            return false;
        }

        Util.JumpItem(cargo, Hands, plane.GetChargePos(), () =>
        {
            if (plane.Exists())
            {
                plane.Charge();
            }
        });
        return true;
    }
}
