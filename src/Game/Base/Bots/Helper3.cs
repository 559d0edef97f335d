namespace Farshore.Game.Base.Bots;

/// <summary>What the armour bot is doing.</summary>
public enum HelperMode3
{
    wait,
    goCranButton,
    waitCran,
    goBullet,
    getBullet,
    goPlane,
    dropBullet,
}

/// <summary>The armour bot: brings the crane's plates to the planes that have room for them.</summary>
public sealed class Helper3 : PlaneBot
{
    public HelperMode3 mode => (HelperMode3)Step;

    protected override bool ChooseReceiver(ItemType cargo)
    {
        targetUnit = BattleManager.instance.CheckAllArmor();
        return targetUnit.Exists();
    }

    protected override bool TryDrop(ItemType cargo)
    {
        if (targetUnit?.IsArmorNeed() != true)
        {
            return false;
        }

        targetUnit.SetArmor(Hands);
        return true;
    }
}
