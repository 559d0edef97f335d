/*
 * Arms through EnableBox, then watches each frame for the captain to come within reach. Burst
 * hides the shadow, calls onBurst, throws the parts outward and starts two timers: the return
 * panel opens after 0.5 seconds and the box destroys itself after 2.
 */
namespace Farshore.Game.Base.Purchase;

/// <summary>The supply box: once it has landed, it bursts when the captain comes near and shows what it brought back.</summary>
public sealed class BoxPresent : Component
{
    private const float Reach = 2;
    private const float BurstMin = 5;
    private const float BurstMax = 8;
    private const float BurstSpin = 360;
    private const float BonusSeconds = 0.5f;
    private const float DebrisSeconds = 2;

    public required SceneObject[] parts;
    public required SceneObject boxCenter;
    public required SceneObject shadow;
    public Action? onBurst;

    private bool boxEnabled;

    public void EnableBox() => boxEnabled = true;

    protected override void OnFrame()
    {
        if (boxEnabled && PlayerController.instance.IsWithin(Reach, Position))
        {
            Burst();
        }
    }

    private void Burst()
    {
        // Disarmed first, so that OnFrame can't burst the box again while its debris is still
        // lying about.
        boxEnabled = false;
        shadow.Active = false;
        onBurst?.Invoke();
        foreach (var part in parts)
        {
            var body = part.Require<Body>();
            body.IsKinematic = false;
            // The push grows with the distance from boxCenter: a part 0.5 away gets between 2.5
            // and 4.
            body.Push((part.Position - boxCenter.Position) * Chance.Range(BurstMin, BurstMax));
            body.Twist(Chance.Vector(-BurstSpin, BurstSpin));
        }

        CallAfter(BonusSeconds, ShowBonus);
        CallAfter(DebrisSeconds, DestroyBox);
    }

    private static void ShowBonus() => UIManager.instance.ShowPanelReturnRes();

    private void DestroyBox() => Object.Destroy();
}
