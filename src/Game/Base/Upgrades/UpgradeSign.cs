/*
 * Toggles the sign object each time a timer runs out while the bound upgrade reports a next
 * upgrade, and keeps it hidden otherwise. Frames do nothing until Init has bound an upgrade.
 * Blinking and resting share one timer, which a purchase loads with the longer rest.
 */
namespace Farshore.Game.Base.Upgrades;

/// <summary>Blinks while an upgrade is affordable, and rests for a while after a purchase.</summary>
public sealed class UpgradeSign : Component
{
    private const float BlinkSeconds = 1;
    private const float RestSeconds = 180;

    public required SceneObject obj;

    private float timeSigh;
    private IUpgrade? upgrade;

    public void Init(IUpgrade upgrade)
    {
        this.upgrade = upgrade;
        upgrade.OnActionUpgrade += OnUpgrade;
    }

    public void OnUpgrade()
    {
        Log.Info("UpgradeSign upgrade");
        timeSigh = RestSeconds;
        obj.Active = false;
    }

    protected override void OnFirstFrame() => obj.Active = false;

    protected override void OnFrame()
    {
        if (upgrade is null)
        {
            return;
        }

        if (!upgrade.IsNextUpgrade())
        {
            obj.Active = false;
            return;
        }

        // Counts only on frames with an upgrade on offer, so the rest after a purchase pauses
        // while there is none.
        timeSigh -= Clock.Delta;
        if (timeSigh <= 0)
        {
            timeSigh = BlinkSeconds;
            obj.Active = !obj.Active;
        }
    }

    protected override void OnDestroy() => upgrade?.OnActionUpgrade -= OnUpgrade;
}
