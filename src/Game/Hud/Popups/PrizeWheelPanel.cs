namespace Farshore.Game.Hud.Popups;

/// <summary>A panel with a wheel whose prize is drawn when it opens, and paid a second after the wheel stops on it.</summary>
public abstract class PrizeWheelPanel : Component
{
    private const float PopScale = 1.3f;
    private const float PopSeconds = 0.4f;
    private const float PayDelay = 1;

    public required WheelRotate wheel;
    public required List<UIWheelItem> items;

    private int? prizeSector;

    /// <summary>The sector drawn when the panel opened; one drawn now if the panel has not opened.</summary>
    protected int PrizeSector => prizeSector ??= Chance.Range(0, WheelRotate.Sectors);

    protected void DrawPrize()
    {
        prizeSector = null;
        AimAtPrize();
    }

    /// <summary>Sets the wheel going, to stop on the sector drawn already.</summary>
    protected void AimAtPrize() => wheel.Init(WheelRotate.SectorAngle(PrizeSector));

    protected abstract void PayPrize(int sector);

    protected abstract void OnAdvertFailed();

    protected override void OnCreate()
    {
        wheel.OnEndStartMode += OnWheelEndStartMode;
        wheel.OnStop += OnWheelStop;
    }

    protected override void OnFrame() => wheel.Update(Clock.RealDelta);

    private void OnWheelEndStartMode() => GameManager.instance.ShowAds(true, wheel.StartTargetMode, OnAdvertFailed);

    private void OnWheelStop()
    {
        var sector = PrizeSector;
        var wheelPart = items[sector].Object;
        wheelPart.TweenScale(PopScale, PopSeconds).Unscaled().Then(() => wheelPart.TweenScale(1, PopSeconds).Unscaled());
        Util.DelayCall(this, PayDelay, Owed.Promise(() => PayPrize(sector)).Settle);
    }
}
