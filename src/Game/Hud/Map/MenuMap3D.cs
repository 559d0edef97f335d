/*
 * Takes the map from opening to departure. GotoIsland starts the single voyage, called by Open if
 * the intro has been had, or by the rewards and welcome events. The end of the path shows the
 * arrival, and a short delay then leaves for the battle, unless a button has left earlier.
 * Meanwhile OnFrame keeps the camera on the ship, shifted by the player's drag.
 */
namespace Farshore.Game.Hud.Map;

/// <summary>Runs the world map: the ship sails to the next island, and the battle starts soon after it arrives.</summary>
public sealed class MenuMap3D : MapVoyage
{
    public const float CameraPitch = 43;

    private const float BattleDelay = 1.5f;
    private const float FollowRate = 5;

    public Vector2 offsetLimit;
    public Vector2 mouseSens;

    private bool hasSailed;
    private bool isMouseDown;
    private Vector2 mousePos;
    private Vector2 cameraOffset;

    public static event Action? OnVoyageStarted;

    public static event Action? OnShipArrived;

    /// <summary>
    /// Scales the ellipse to a unit circle. With a = 4 and b = 2, the point (2, 1) gives 0.25 +
    /// 0.25 = 0.5 and is inside; a point on the edge is not outside.
    /// </summary>
    public static bool IsPointOutsideEllipse(float x, float y, float a, float b) => new Vector2(x / a, y / b).LengthSquared() > 1;

    public void GotoIsland()
    {
        // Several triggers can fire in one visit, so only the first one sails, and none does once
        // the map is being left.
        if (hasSailed || IsLeaving)
        {
            return;
        }

        hasSailed = true;
        SetSail();
        Follower.EndReached += OnEndPath;
        CameraUpdate(island);

        var banner = UIManagerMap.instance.panelMission;
        banner.Require<PanelMapMission>().Init(islands[island].islandName);
        banner.Active = true;
        OnVoyageStarted?.Invoke();
    }

    public void CameraUpdate(int island) =>
        camera_map.TweenLocalAngles(new Vector3(CameraPitch, islands[island].CameraRotationY, 0), 1).Eased(Ease.InOutCubic);

    public void BattleButtonClicked() => Leave(isBaseMode: false);

    public void BaseButtonClicked() => Leave(isBaseMode: true);

    protected override void OnCreate()
    {
        // These events are static, so OnDestroy has to take the handlers off, or they would still
        // call a destroyed map.
        ItemsSystem.OnPostRewardsClaimed += GotoIsland;
        WelcomeSystem.OnWelcomePopupClosed += GotoIsland;
    }

    protected override void OnDestroy()
    {
        ItemsSystem.OnPostRewardsClaimed -= GotoIsland;
        WelcomeSystem.OnWelcomePopupClosed -= GotoIsland;
    }

    protected override void OnFirstFrame() => StartRoutine(Open());

    protected override void OnFrame()
    {
        FollowShip(new Vector3(cameraOffset.X, 0, cameraOffset.Y), FollowRate);
        DragView();
        if (Keys.Pressed(Key.I))
        {
            Data.Current.IsBaseMode = true;
            LoadGameScene();
        }
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.EndOfFrame;
        if (WelcomeSystem.i.isHadIntro)
        {
            GotoIsland();
        }
    }

    private void OnEndPath()
    {
        Follower.EndReached -= OnEndPath;
        MoveComplete();
    }

    private void MoveComplete()
    {
        ShowArrival();
        UIManagerMap.instance.panelMission.Active = false;
        // Ends in Leave, so a button pressed during the delay wins and this later call does
        // nothing.
        Util.DelayCall(this, BattleDelay, BattleButtonClicked);
        OnShipArrived?.Invoke();
    }

    private void DragView()
    {
        // The frame of the press only records the pointer, so the first step is measured from
        // there and the view does not jump. The clamp holds each axis within its own limit on both
        // sides.
        if (Pointer.Pressed || Pointer.Released)
        {
            isMouseDown = Pointer.Pressed;
        }
        else if (isMouseDown)
        {
            cameraOffset = Vector2.Clamp(cameraOffset - (Pointer.Position - mousePos) * mouseSens, -offsetLimit, offsetLimit);
        }

        mousePos = Pointer.Position;
    }
}
