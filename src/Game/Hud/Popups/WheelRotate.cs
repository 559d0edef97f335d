/*
 * Spins a wheel through phases that the caller and the clock advance together, and leaves it
 * exactly on the angle given to Init. Init, StartSecondMode and StartTargetMode each enter a
 * phase, while Update turns the wheel by the elapsed seconds and enters the other phases itself.
 * The wait phase has no time limit: it turns on until StartTargetMode is called. Angles are in
 * degrees and speeds in degrees per second.
 */
namespace Farshore.Game.Hud.Popups;

/// <summary>The phases of a prize wheel's spin.</summary>
public enum WheelRotateMode
{
    start,
    second,
    wait,
    waitToTarget,
    toTarget,
    stop,
}

/// <summary>Spins a prize wheel clockwise and brakes it onto a chosen angle.</summary>
public sealed class WheelRotate
{
    public const int Sectors = 5;
    /// <summary>
    /// SectorAngle adds 72 degrees per sector to this, so sectors 0 to 4 stand at 35, 107, 179, 251
    /// and 323.
    /// </summary>
    private const float FirstSectorAngle = 35;
    private const float ShortestBraking = 90;

    public required SceneObject wheel;
    public float startSpeed = 45;
    public float timeSecondMode = 1;
    public float secondSpeed = 180;
    public float timeBeforeStop = 2;

    private float time;
    private float curSpeed;
    private float targetAngle;
    private float stopAccel;

    public event Action? OnEndStartMode;

    public event Action? OnStop;

    public WheelRotateMode mode { get; private set; }

    public SceneObject Wheel => wheel;

    public float acceleration => (secondSpeed - startSpeed) / timeSecondMode;

    /// <summary>The wheel's angle at which a sector stands under the pointer.</summary>
    public static float SectorAngle(int sector) => sector * 360f / Sectors + FirstSectorAngle;

    public void Init(float target)
    {
        targetAngle = target;
        Enter(WheelRotateMode.start);
    }

    public void StartSecondMode()
    {
        curSpeed = startSpeed;
        Enter(WheelRotateMode.second);
    }

    public void StartTargetMode() => Enter(WheelRotateMode.waitToTarget);

    public void Update(float dt)
    {
        time += dt;
        switch (mode)
        {
            case WheelRotateMode.start:
                Turn(startSpeed * dt);
                break;
            case WheelRotateMode.second:
                Turn(curSpeed * dt);
                if (time >= timeSecondMode)
                {
                    // The phase changes before the event is raised, so a handler can call
                    // StartTargetMode at once without its phase being overwritten.
                    Enter(WheelRotateMode.wait);
                    OnEndStartMode?.Invoke();
                }

                break;
            case WheelRotateMode.wait:
                Turn(curSpeed * dt);
                break;
            case WheelRotateMode.waitToTarget:
                Turn(secondSpeed * dt);
                if (time >= timeBeforeStop)
                {
                    StartBraking();
                }

                break;
            case WheelRotateMode.toTarget:
                Brake(dt);
                break;
        }
    }

    private void Enter(WheelRotateMode next)
    {
        mode = next;
        // Each phase is timed from its own entry, so the limits in Update don't add up.
        time = 0;
    }

    private void Turn(float degrees) => TurnTo(wheel.LocalAngles.Z - degrees);

    private void TurnTo(float angle) => wheel.LocalAngles = new Vector3(0, 0, angle);

    private void StartBraking()
    {
        var remainderAngle = Util.ClampAngle(wheel.LocalAngles.Z) - Util.ClampAngle(targetAngle);
        // Whole turns are added until there is room to brake. With clamped angles of 30 and 35 the
        // remainder is -5, so the wheel brakes over 355 degrees.
        while (remainderAngle < ShortestBraking)
        {
            remainderAngle += 360;
        }

        // Squared speed over twice the distance: from 180 with 90 degrees left, the wheel loses
        // 180 a second and stands after one second.
        stopAccel = secondSpeed * secondSpeed / (2 * remainderAngle);
        curSpeed = secondSpeed;
        Enter(WheelRotateMode.toTarget);
    }

    // The angle follows from the speed that is left. Summing it frame by frame would overshoot at low frame rates.
    private void Brake(float dt)
    {
        curSpeed = Math.Max(curSpeed - stopAccel * dt, 0);
        TurnTo(targetAngle + curSpeed * curSpeed / (2 * stopAccel));
        // Math.Max yields an exact 0, so this comparison is reliable, and the wheel already stands
        // on targetAngle itself.
        if (curSpeed == 0)
        {
            Enter(WheelRotateMode.stop);
            OnStop?.Invoke();
        }
    }
}
