namespace Farshore.Game.Battle.Guns;

/// <summary>The bar over a gun that fills with its charge, and the sign that it is ready.</summary>
public sealed class GunProgressPanel : Component
{
    public required GunBase gun;
    public required Progress progress;
    public required SceneObject ready;

    protected override void OnFirstFrame() => progress.isSlow = true;

    protected override void OnFrame()
    {
        var (count, max, _) = gun.GetCharge();
        progress.Object.Active = !gun.isPlayer && count < max;
        ready.Active = !gun.isPlayer && count >= max;
        if (progress.Object.Active)
        {
            progress.SetProgress((float)count / max);
        }
    }
}
