namespace Farshore.Game.Base.Upgrades;

/// <summary>Shows an object's own icon, or the upgrade icon while something is affordable.</summary>
public sealed class MonitorUpgrade : Component
{
    private const float RefreshSeconds = 1;

    public required SpriteView sprite;
    public required Sprite iconUpgrade;
    public required SceneObject target;

    private IUpgrade upgrade = null!;
    private float time;

    public void UpdateIcon() => sprite.Sprite = upgrade.IsNextUpgrade() ? iconUpgrade : upgrade.GetUpgradeSprite();

    protected override void OnFirstFrame()
    {
        // A gun shares its object with its ammunition store; the gun is the one that is upgraded.
        upgrade = target.Get<GunBase>() ?? target.Require<IUpgrade>();
        UpdateIcon();
        Object.InChildren<UpgradeSign>()?.Init(upgrade);
    }

    protected override void OnFrame()
    {
        time -= Clock.Delta;
        if (time <= 0)
        {
            time = RefreshSeconds;
            UpdateIcon();
        }
    }
}
