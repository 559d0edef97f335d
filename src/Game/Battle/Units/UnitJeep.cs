namespace Farshore.Game.Battle.Units;

/// <summary>An enemy carrier that drives its route between fights and replaces the soldiers that it has lost.</summary>
public sealed class UnitJeep : Component
{
    private const float DriveSeconds = 2;
    private const float TakePostSeconds = 1;

    public required Template soldierTemplate;
    public List<Unit> soldiers = [];
    public List<SceneObject> path = [];

    private readonly List<Vector3> unitPos = [];
    private readonly List<Vector3> pathList = [];
    private bool isMove;

    public void AddSoldier()
    {
        var slot = Math.Max(soldiers.FindIndex(soldier => !soldier.Exists()), 0);
        var recruit = soldierTemplate.Create(Position, Quaternion.Identity, Object.Parent);
        soldiers[slot] = recruit.Require<Unit>();
        recruit.TweenPosition(unitPos[slot], TakePostSeconds);
    }

    protected override void OnFirstFrame()
    {
        foreach (var soldier in soldiers)
        {
            unitPos.Add(soldier.Position);

            // Soldiers that were set down with the jeep stay at their posts when it drives off or is destroyed.
            soldier.Object.SetParent(Object.Parent);
        }

        pathList.AddRange(path.Select(point => point.Position));
    }

    protected override void OnFrame()
    {
        if (!isMove && !BattleManager.instance.IsBattle && CountMissing() is > 0 and var need)
        {
            Fetch(need);
        }
    }

    private int CountMissing()
    {
        var missing = 0;
        foreach (var soldier in soldiers)
        {
            missing += soldier.Exists() ? 0 : 1;
        }

        return missing;
    }

    private void Fetch(int need)
    {
        isMove = true;
        Object.TweenPath([.. pathList], DriveSeconds, false).Then(() =>
        {
            for (var i = 0; i < need; i++)
            {
                AddSoldier();
            }

            isMove = false;
        });
    }
}
