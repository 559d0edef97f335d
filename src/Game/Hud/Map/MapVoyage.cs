namespace Farshore.Game.Hud.Map;

/// <summary>What the world map's controllers share: the flight in, the ship's voyage, its arrival and the way out.</summary>
public abstract class MapVoyage : Component
{
    private const int IslandAfterFirstBoss = 4;
    private const float EntrySeconds = 3;
    private const float EntryDistance = 70;
    private const float ExitSeconds = 0.5f;
    private const float ExitDistance = 30;

    public required SceneObject camera_ship;
    public required SceneObject camera_map;
    public required SceneObject battleIcon;
    public required SceneObject clouds;
    public required SceneObject ship;
    public required Animator playerAnimator;
    public required MapIsland[] islands;

    /// <summary>How long the ship takes to reach its island, whatever the length of the route.</summary>
    public float voyageSeconds = 8;

    private Tween? tMove;
    private Vector3 camStartPos;

    /// <summary>The island ahead: the one that the battle will build.</summary>
    protected int island => Data.Current.curIsland % islands.Length;

    protected PathFollower Follower => ship.Require<PathFollower>();

    protected bool IsLeaving { get; private set; }

    /// <summary>Closes the clouds over the map and loads the game scene.</summary>
    public void DesableMap()
    {
        IsLeaving = true;
        var from = tMove is null ? camera_map.LocalPosition : camStartPos;
        tMove?.Kill();
        var forward = camera_map.LocalRotation.Rotate(Vector3.UnitZ);
        tMove = camera_map.TweenLocalPosition(from + forward * ExitDistance, ExitSeconds).Eased(Ease.Linear);
        PlayClouds("CloudsIn");
        CallAfter(ExitSeconds, LoadGameScene);
    }

    public void LoadGameScene()
    {
        tMove?.Kill();
        LoadingSystem.i.LoadGameScene();
    }

    /// <summary>Leaves for the base or the battle. The first exit wins.</summary>
    protected void Leave(bool isBaseMode)
    {
        if (!IsLeaving)
        {
            Data.Current.IsBaseMode = isBaseMode;
            DesableMap();
        }
    }

    protected void SetSail()
    {
        Atmosphere.FogEnabled = false;
        PlayClouds("CloudsOut");
        camStartPos = camera_map.LocalPosition;
        camera_map.Position += camera_map.Forward * EntryDistance;
        tMove = camera_map.TweenLocalPosition(camStartPos, EntrySeconds).Eased(Ease.OutCubic);

        var route = islands[island].path;
        ship.Position = route.Start;
        Follower.Path = route;
        Follower.Speed = route.Length / voyageSeconds;
        for (var i = 0; i < islands.Length; i++)
        {
            if (i < island)
            {
                islands[i].EnableIsland();
            }
            else
            {
                islands[i].DesableIsland();
            }
        }
    }

    protected void ShowArrival()
    {
        playerAnimator.Play("Attack");
        playerAnimator.Object.TweenAngles(new Vector3(0, islands[island].playerRotation, 0), 0.5f);
        battleIcon.Position = islands[island].label_point.Position;
        battleIcon.SpringIn(0.1f, 0.7f);
        Data.Current.isWinFirstBoss |= Data.Current.curIsland == IslandAfterFirstBoss;
        Data.Current.IsBaseButton = false;
    }

    /// <summary>The offset is along the rig's own axes, so that a drag works however the rig is turned.</summary>
    protected void FollowShip(Vector3 offset, float rate)
    {
        var goal = ship.Position + camera_ship.Rotation.Rotate(offset);
        camera_ship.Position = Maths.Lerp(camera_ship.Position, goal, rate * Clock.Delta);
    }

    private void PlayClouds(string state)
    {
        clouds.Active = true;
        clouds.Require<Animator>().Play(state);
    }
}
