namespace Farshore.Game.Battle.Islands;

/// <summary>An enemy island: its groups, fought in turn, the flight paths over them and the turn from one to the next.</summary>
public sealed class Island : Component
{
    private const float TurnDelay = 4;
    private const float TurnSeconds = 5;
    private const float DebrisRadius = 2;
    private const int WinDamage = 1000;

    public string label = "";
    public Sprite? icon;
    public List<IslandGroup> groups = [];
    public List<IslandItem> items = [];
    public Label? labelTxt;
    public SceneObject? stuffGroup;
    public required SceneObject enemy;
    public required SceneObject player;
    public bool isBoss;
    public List<Vector3> path1 = [];
    public List<Vector3> path2 = [];
    public List<Vector3> path3 = [];
    public Vector3 enemyCenterPos;

    public int CurGroup { get; set; }

    public IslandGroup Group => groups[CurGroup];

    public SceneObject BoatPoint => Group.boatPoint;

    public SceneObject HelicopterPoint => Group.helicopterPoint;

    public IReadOnlyList<Vector3> Path1 => path1;

    public IReadOnlyList<Vector3> Path2 => path2;

    public IReadOnlyList<Vector3> Path3 => path3;

    public bool IsBoss => isBoss;

    public Vector3 GetCenterEnemyPos() => enemyCenterPos;

    public void CalcPathPoints()
    {
        var positions = Group.enemy.AllInChildren<Unit>(inactiveToo: true).ConvertAll(unit => unit.Position);
        var paths = new FlightPaths(positions, Group.customFlyPoint?.Position, isBoss);
        enemyCenterPos = paths.Centre;
        path1 = paths.Route(0);
        path2 = paths.Route(1);
        path3 = paths.Route(2);
    }

    public void ShowEnemies()
    {
        Group.enemy.Active = true;
        stuffGroup?.Active = true;
    }

    /// <summary>Clears the current group. True when another follows; the action then runs once the island has turned.</summary>
    public bool NextGroup(Action? onComplete)
    {
        BlowAway(Group.items);
        if (CurGroup + 1 < groups.Count)
        {
            CurGroup++;
            GoRotate(onComplete);
            return true;
        }

        BlowAway(items);
        groups.ForEach(group => BlowAway(group.items));
        return false;
    }

    public void GoRotate(Action? onComplete)
    {
        var angles = Object.Angles + new Vector3(0, Group.angleRotate, 0);
        Util.DelayCall(this, TurnDelay, () =>
            Object.TweenAngles(angles, TurnSeconds).Eased(Ease.Linear).Then(() => onComplete?.Invoke()));
    }

    public void TestRotate()
    {
        CurGroup = (CurGroup + 1) % groups.Count;
        GoRotate(null);
    }

    /// <summary>Blows up the debris around an enemy that was hit.</summary>
    public void Damage(Vector3 position)
    {
        BlowAwayNear(items, position);
        foreach (var group in groups)
        {
            BlowAwayNear(group.items, position);
        }
    }

    /// <summary>Hurts the current group's units, then the props, that stand where <paramref name="covers"/> says.</summary>
    public void Blast(Predicate<Vector3> covers, int damage)
    {
        foreach (var child in Group.enemy.Children.ToArray())
        {
            // A late wreck or rocket must not hurt the next group while that is still hidden.
            if (child.IsLive && covers(child.Position))
            {
                child.Get<Unit>()?.Damage(damage);
            }
        }

        DamageProps(covers, damage);
    }

    public void Win()
    {
        enemy.Active = false;
        player.Active = true;
        DamageProps(_ => true, WinDamage);
    }

    protected override void OnFirstFrame()
    {
        enemy.Active = false;
        player.Active = false;
        groups.ForEach(group => group.enemy.Active = false);
    }

    private static void BlowAway(List<IslandItem> debris)
    {
        debris.ForEach(piece => piece.Activate());
        debris.Clear();
    }

    private static void BlowAwayNear(List<IslandItem> debris, Vector3 position)
    {
        for (var i = 0; i < debris.Count; i++)
        {
            if (Util.Distance2D(debris[i].Position, position) < DebrisRadius)
            {
                debris[i].Activate();
                debris.RemoveAt(i--);
            }
        }
    }

    private void DamageProps(Predicate<Vector3> covers, int damage)
    {
        foreach (var child in stuffGroup?.Children.ToArray() ?? [])
        {
            if (covers(child.Position))
            {
                child.Get<Stuff>()?.Damage(damage);
            }
        }
    }
}

/// <summary>One wave of an island's defenders, with its landing places and its debris.</summary>
public sealed class IslandGroup
{
    public required SceneObject enemy;
    public required SceneObject boatPoint;
    public required SceneObject helicopterPoint;
    public SceneObject? customFlyPoint;

    /// <summary>The degrees that the island turns when this group comes up.</summary>
    public float angleRotate = 90;
    public List<IslandItem> items = [];
}
