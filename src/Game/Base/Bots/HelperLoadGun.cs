namespace Farshore.Game.Base.Bots;

/// <summary>What the gun's bot is doing.</summary>
public enum HelperModeLoadGun
{
    wait,
    goBullet,
    getBullet,
    goGun,
    dropBullet,
}

/// <summary>The gun's bot: fills a gun's ammunition store between fights.</summary>
public sealed class HelperLoadGun : StoreBot
{
    public required ItemPlace gun;

    public HelperModeLoadGun mode => (HelperModeLoadGun)StepWithoutCrane;

    protected override ItemPlace Store => gun;

    protected override BotShift Shift => UnlessBattle(DeckShift, BotShift.Rest);

    public override ItemType GetHelperItemType() => gun.GetItemType();

    protected override bool TryDrop(ItemType cargo)
    {
        if (gun.IsLimit())
        {
            return false;
        }

        Util.JumpItem(gun.GetItemType(), Hands, gun.GetTargetPos(), gun.Landed);
        return true;
    }
}
