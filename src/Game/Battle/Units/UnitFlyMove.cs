namespace Farshore.Game.Battle.Units;

/// <summary>Flies a plane round one of the island's three paths, banking into its turns.</summary>
public sealed class UnitFlyMove : Component
{
    private const float TurnRadiansPerSecond = 4;
    private const float BankPerDegreeOfTurn = 30;
    private const float BankSpeed = 30;
    private const float SteepestBank = 90;
    private const float BlendRate = 40;

    public int path;
    public float speed = 3;

    private Vector3 target;
    private int targetIndex;
    private float skewAngle;

    public int Path => path;

    private Unit unit => field ??= Require<Unit>();

    public void StartBattle() => target = BattleManager.instance.GetBattlePoint(targetIndex, path);

    protected override void OnFrame()
    {
        if (!unit.isBattle)
        {
            return;
        }

        var hasArrived = Object.StepToward(target, speed);
        if (Position != target)
        {
            Turn();
        }

        if (hasArrived)
        {
            targetIndex++;
            StartBattle();
        }
    }

    private void Turn()
    {
        var heading = Rotations.TurnDirection(Object.Forward, target - Position, TurnRadiansPerSecond * Clock.Delta);
        var yaw = Rotations.Look(heading).ToAngles().Y;

        // A slow frame turns far enough to ask for more than a quarter roll, which would wrap round to the wrong side.
        var bank = Math.Clamp(BankPerDegreeOfTurn * Maths.DeltaAngle(yaw, Object.Angles.Y), -SteepestBank, SteepestBank);
        skewAngle = Maths.MoveTowardsAngle(skewAngle, bank, BankSpeed * Clock.Delta);
        Rotation = Rotations.Slerp(Rotation, Rotations.Euler(0, yaw, skewAngle), Maths.Clamp01(BlendRate * Clock.Delta));
    }
}
