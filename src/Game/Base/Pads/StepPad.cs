/*
 * Tracks whether the captain is on the pad and fills a ring while CanFill holds, calling OnFilled
 * when it is full. Each frame runs WatchPlayer before AdvanceFill, so the fill uses the current
 * position. A subclass that overrides OnFrame must call the base method or run both steps itself.
 */
namespace Farshore.Game.Base.Pads;

/// <summary>A pad whose ring fills while the captain stands on it, and that acts once when the ring is full.</summary>
public abstract class StepPad : FloorPad
{
    protected const float HiddenScale = 0.2f;

    private const float PressedScale = 1.2f;
    private const float ShowSeconds = 0.3f;

    public required Image fillImage;
    public SceneObject? art;

    protected bool isPlayer;

    /// <summary>The share of the ring that fills in a second.</summary>
    protected abstract float FillRate { get; }

    protected virtual bool CanFill => isPlayer;

    public override bool IsOffered => IsRunning && art?.IsLive != false;

    /// <summary>Whether running across the pad leaves it untouched.</summary>
    protected virtual bool NeedsStandstill => false;

    public void ShowButton()
    {
        // Without art the test passes on every call, and the pop-in plays again.
        if (art?.Active != true)
        {
            Appear();
        }
    }

    protected override void OnEnable()
    {
        fillImage.Fill = 0;
        isPlayer = false;
    }

    protected override void OnFrame()
    {
        WatchPlayer();
        AdvanceFill();
    }

    protected abstract void OnFilled();

    protected virtual void OnEntered()
    {
    }

    protected void Appear()
    {
        Object.Active = true;
        art?.Active = true;
        PopIn(new Vector3(HiddenScale), Vector3.One, ShowSeconds);
    }

    protected void WatchPlayer()
    {
        var distance = PlayerDistance;
        // With NeedsStandstill, a captain who runs in is noticed once he stops inside the radius;
        // running after that does not release the pad. At exactly Radius nothing changes.
        if (distance < Radius && !isPlayer && !(NeedsStandstill && IsPlayerRunning))
        {
            isPlayer = true;
            StepScale(new Vector3(PressedScale));
            OnEntered();
        }
        else if (distance > Radius && isPlayer)
        {
            isPlayer = false;
            StepScale(Vector3.One);
        }
    }

    protected void AdvanceFill()
    {
        if (!CanFill)
        {
            fillImage.Fill = 0;
        }
        else if (fillImage.Fill < 1)
        {
            fillImage.Fill = MathF.Min(1, fillImage.Fill + FillRate * Clock.Delta);
            if (fillImage.Fill >= 1)
            {
                OnFilled();
            }
        }
    }
}
