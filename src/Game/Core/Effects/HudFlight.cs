namespace Farshore.Game.Core.Effects;

/// <summary>Something that tumbles from the world into its HUD counter, and is credited there or when the scene ends.</summary>
public abstract class HudFlight : Component
{
    private const float Rate = 7;
    private const float SpinSeconds = 0.7f;
    private const float ArrivalDistance = 0.05f;

    private SceneObject? target;
    private Debt? debt;

    protected abstract float EndScale { get; }

    /// <summary>Makes it the player's, whether or not it ever arrives.</summary>
    public void Earn() => debt ??= Owed.Promise(Credit);

    protected abstract void Credit();

    protected void FlyTo(SceneObject counter)
    {
        Earn();
        target = counter;
        Object.Angles = Chance.Angles();
        Object.TweenAngles(Chance.Angles(), SpinSeconds);
    }

    protected override void OnFrame()
    {
        if (target is null)
        {
            return;
        }

        var camera = CameraController.instance.camera_main;
        var aim = camera.ScreenToWorld(target.Position.AsVector2(), camera.Near);
        Position = Maths.Lerp(Position, aim, Rate * Clock.Delta);
        Object.LocalScale = Maths.Lerp(Object.LocalScale, new Vector3(EndScale), Rate * Clock.Delta);
        if (Vector3.Distance(Position, aim) < ArrivalDistance)
        {
            target = null;
            debt?.Settle();
            Object.Destroy();
        }
    }
}
