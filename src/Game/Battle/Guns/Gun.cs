/*
 * Aims by moving a target point over the ground instead of turning a barrel. While the pointer is
 * held, each frame shifts posTarget, rebuilds the path with UpdatePath and draws it with
 * DrawLinePath. Letting go hides the line and calls Shot once per rocket, and each rocket is given
 * that same path. The path must therefore be built before it is drawn or fired along.
 */
namespace Farshore.Game.Battle.Guns;

/// <summary>The rocket launcher: a drag moves the end of a drawn arc, and letting go sends a volley along it.</summary>
public sealed class Gun : ItemGun
{
    private const float UnitsPerPixel = 0.02f;
    private const float ModelYaw = 90;

    public required LineView line;
    public required SceneObject posTarget;
    public required SceneObject gun;
    public int positionCount = 30;

    private readonly List<Vector3> path = [];

    protected override bool MayBeManned => BattleManager.instance.IsBattle;

    public void UpdatePath()
    {
        var (start, end) = (Position, posTarget.Position);
        // The middle control point is raised by half the distance: from (0,0,0) to (10,0,0) it
        // lies at (5,5,0), so longer shots arch higher.
        GetBezier(start, (start + end) / 2 + Vector3.UnitY * Vector3.Distance(start, end) / 2, end);
        line.Material.TextureScale = new Vector2(1 / line.Width, 1);
    }

    /// <summary>Makes a curve the launcher's path, and gives its points.</summary>
    public IReadOnlyList<Vector3> GetBezier(Vector3 start, Vector3 peak, Vector3 end)
    {
        path.Clear();
        for (var i = 0; i < positionCount; i++)
        {
            // Dividing by one less than the count makes the last step exactly 1: 30 points run
            // from 0/29 to 29/29. The count must be at least two.
            path.Add(Maths.Bezier(start, peak, end, i / (positionCount - 1f)));
        }

        return path;
    }

    public void DrawLinePath()
    {
        line.Points.Clear();
        line.Points.Add(Position);
        line.Points.AddRange(path);
        aim.Position = path[^1];
    }

    public void Shot()
    {
        // The rocket's first heading is taken from two points, so a shorter path fires nothing and
        // uses no ammunition.
        if (path.Count < 2)
        {
            return;
        }

        var rocket = bullet.Create(path[0], Rotations.Look(path[1] - path[0])).Require<GunRocket>();
        rocket.Init(path);
        rocket.damage = ShellDamage;
        place.RemoveItem(ItemType.rocketgun, 1, false);
        LeaveIfEmpty();
    }

    public override void Detach()
    {
        line.Enabled = false;
        base.Detach();
    }

    protected override void OnFirstFrame() => line.Enabled = false;

    protected override void OnFrame()
    {
        base.OnFrame();
        aim.Active = line.Enabled;
    }

    protected override void Aim()
    {
        if (BeginsDrag())
        {
            UpdatePath();
            line.Enabled = true;
        }

        if (EndsDrag())
        {
            line.Enabled = false;
            // The rockets all leave in the same frame, and each takes its own item from the store.
            // A fractional level value is cut down, so 2.9 gives two.
            for (var rockets = (int)ValueOf(UpgType.countGun); rockets > 0; rockets--)
            {
                Shot();
            }
        }

        // EndsDrag has already cleared the flag on the frame of release, so letting go does not
        // shift the target.
        if (isMouseDown)
        {
            var drag = TakeDrag() * UnitsPerPixel;
            // A drag of 50 pixels moves the target by one unit, turned by the camera so that it
            // follows the player's view.
            posTarget.Position += CameraController.instance.Rotation.Rotate(new Vector3(drag.X, 0, drag.Y));
            UpdatePath();
            DrawLinePath();
            gun.Angles = new Vector3(0, Object.AnglesToward(posTarget.Position).Y + ModelYaw, 0);
        }
    }
}
