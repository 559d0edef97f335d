namespace Farshore.Game.Battle.Guns;

/// <summary>The bar over a gun that fills with its charge, and the sign that it is ready. A full gun outside a fight keeps
/// its full bar: only a gun that would take the captain now says that it is ready.</summary>
public sealed class GunProgressPanel : Component
{
    public required GunBase gun;
    public required Progress progress;
    public required SceneObject ready;

    protected override void OnFirstFrame() => progress.isSlow = true;

    protected override void OnFrame()
    {
        var (count, max, _) = gun.GetCharge();
        var isReady = gun.IsReadyToMan();
        progress.Object.Active = !gun.isPlayer && !isReady;
        ready.Active = !gun.isPlayer && isReady;
        if (progress.Object.Active)
        {
            progress.SetProgress((float)count / Math.Max(max, 1));
        }
    }
}
