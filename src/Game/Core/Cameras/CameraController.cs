/*
 * Drives a rig in two layers: the root object, which follows, pans and turns, and the lens under
 * it, whose local pose and field of view come from presets. SetPosition records the current preset
 * and its fog distances, and OnFrame then eases the fog toward them. ShowPlace takes the root away
 * from the captain by setting isBlock, and ReturnBack hands it back. A scene opens by snapping to
 * the fly-out preset and easing to the start preset, where the first accepted tap leads on to
 * following.
 */
namespace Farshore.Game.Core.Cameras;

/// <summary>The game scene's camera rig: a root that follows the captain, with a camera that moves between presets.</summary>
public sealed partial class CameraController : Component
{
    private const float MoveSeconds = 1;
    private const float FlyOutSeconds = 0.5f;

    public required SceneObject target;
    public required Camera camera_main;
    public List<CamPositions> positions_cam = [];
    public float speed = 15;
    public required SceneObject clouds;
    public Curve atartFlyCamCurve = new((0, 0), (1, 1));

    /// <summary>
    /// The rig's rest angles, taken once in OnCreate. The late-frame turning heads back to them, or
    /// to them plus a share of the gun's turn.
    /// </summary>
    private Vector3 angleRoot;
    private float curFogStart;
    private float curFogEnd;
    /// <summary>
    /// While true, OnLateFrame does nothing. ShowPlace sets it and only the end of ReturnBack
    /// clears it, so the two must be paired or the rig stays where it was sent.
    /// </summary>
    private bool isBlock;
    private bool isLeaving;

    public static CameraController instance => Singleton<CameraController>.Value;

    public int CurIndex { get; private set; }

    private SceneObject Lens => camera_main.Object;

    /// <summary>
    /// The index goes straight into positions_cam, so the list must keep the order of the
    /// CameraPreset numbers, up to index 10 for ShipChange.
    /// </summary>
    public void SetPosition(int idx, bool isMove)
    {
        var preset = positions_cam[idx];
        CurIndex = idx;
        (curFogStart, curFogEnd) = (preset.fog_start, preset.fog_end);
        if (isMove)
        {
            TweenTo(preset, MoveSeconds, tween => tween.Eased(Ease.InOutCubic).Unscaled());
            return;
        }

        Lens.LocalPosition = preset.positions_cam;
        Lens.LocalAngles = preset.rotations_cam;
        camera_main.FieldOfView = preset.fov_cam;
    }

    /// <summary>Rises into the clouds and leaves for the map.</summary>
    public void FlyMapIn()
    {
        // The flag is not reset in this class, so repeated calls during the half-second flight
        // cannot load the map twice.
        if (!isLeaving)
        {
            isLeaving = true;
            // Goes round SetPosition because EnableMap has to hang on the returned tween; CurIndex
            // and the fog targets therefore keep their values.
            TweenTo(positions_cam[CameraPreset.FlyOut], FlyOutSeconds, tween => tween.Eased(Ease.Linear).Unscaled())
                .Then(EnableMap);
            PlayClouds("CloudsIn");
        }
    }

    public void EnableMap() => LoadingSystem.i.LoadMapScene();

    /// <summary>Pans to a point and stays there until <see cref="ReturnBack"/>.</summary>
    public void ShowPlace(Vector3 position, float timeShow, Action? onCompleteMove, Action? onCompleteShow)
    {
        // Must come before the pan, or the late-frame follow would pull the root back toward the
        // captain while the tween moves it away.
        isBlock = true;
        Object.TweenPosition(position, MoveSeconds).Unscaled()
            .Then(onCompleteMove)
            .Then(() => Util.DelayCall(this, timeShow, () => onCompleteShow?.Invoke()));
    }

    /// <summary>Hears of a newly opened place. The camera stays with the captain.</summary>
    public void ShowPlace(PlaceShow place) { }

    /// <summary>
    /// Restores the lens to the current preset first, then moves the root back to the captain.
    /// Following stays blocked throughout, and is still blocked when onComplete runs.
    /// </summary>
    public void ReturnBack(Action? onComplete)
    {
        const float ReturnRate = 2;
        var preset = positions_cam[CurIndex];
        Lens.TweenLocalAngles(preset.rotations_cam, MoveSeconds).Unscaled();
        Lens.TweenLocalPosition(preset.positions_cam, MoveSeconds).Unscaled().Then(() =>
        {
            // A short way back must not be so slow that the captain outruns the rig for ever.
            var pace = MathF.Max(ReturnRate * Util.Distance2D(Position, target.Position), speed);
            // With the default speed of 15, a gap of 20 gives a pace of 40, while a gap of 3 would
            // give only 6 and is raised to 15.
            Util.Instance.MoveTransform(Object, target, pace, () =>
            {
                onComplete?.Invoke();
                isBlock = false;
            });
        });
    }

    /// <summary>Turns the rig toward the enemy, when there is one.</summary>
    public void RotateCameraFromPlayer()
    {
        // Does nothing without a battle manager, before the island is ready, or when there is no
        // island.
        if (Singleton<BattleManager>.OrNull is { IsReadyIsland: true, island: { } island })
        {
            var yaw = Rotations.Look(island.enemyCenterPos - target.Position).ToAngles().Y;
            // Leaves angleRoot itself unchanged. The turn lasts in the Follow and Battle presets,
            // where OnLateFrame does not bring the rig back to rest; in other presets it does.
            Object.TweenAngles(angleRoot.WithY(Util.ClampAngle(yaw)), MoveSeconds);
        }
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        angleRoot = Object.Angles.WithY(Util.ClampAngle(Object.Angles.Y));
    }

    protected override void OnFirstFrame()
    {
        SetPosition(CameraPreset.FlyOut, false);
        TweenTo(positions_cam[CameraPreset.Start], MoveSeconds, tween => tween.Eased(atartFlyCamCurve));
        // TweenTo does not touch CurIndex, which SetPosition has just set to FlyOut.
        // AwaitsFirstTap needs Start here, or no tap would begin the game.
        CurIndex = CameraPreset.Start;
        PlayClouds("CloudsOut");
    }

    protected override void OnFrame()
    {
        ReadDebugKeys();
        // TapToPlay stands last so that it is called only for a press that passes the other tests;
        // the camera moves when it answers false.
        if (Pointer.Pressed && AwaitsFirstTap() && !UIManager.instance.TapToPlay(false))
        {
            SetPosition(CameraPreset.Follow, true);
        }

        // The start distance decides for both: each frame they close a share of the remaining gap
        // equal to the frame time, about a sixtieth at 60 frames a second.
        if (Atmosphere.FogStart != curFogStart && Lens.IsLive)
        {
            Atmosphere.FogStart = Maths.Lerp(Atmosphere.FogStart, curFogStart, Clock.Delta);
            Atmosphere.FogEnd = Maths.Lerp(Atmosphere.FogEnd, curFogEnd, Clock.Delta);
        }
    }

    /// <summary>
    /// A missing battle manager counts as ready, because null differs from false; only one whose
    /// island is not ready holds the tap back. Base mode skips that test.
    /// </summary>
    private bool AwaitsFirstTap() =>
        CurIndex == CameraPreset.Start
        && !UIManager.instance.IsActiveMap
        && (Data.Current.IsBaseMode || Singleton<BattleManager>.OrNull?.IsReadyIsland != false)
        && GameManager.instance.IsReadyGame
        && !PopupsSystem.i.isPopupActive;

    /// <summary>Starts the three tweens of a change of preset, and answers the last to end.</summary>
    private Tween TweenTo(CamPositions preset, float seconds, Func<Tween, Tween> style)
    {
        // One style and one duration for all three keep pose and zoom in step, so a caller can
        // wait on the zoom alone.
        style(Lens.TweenLocalPosition(preset.positions_cam, seconds));
        style(Lens.TweenLocalAngles(preset.rotations_cam, seconds));
        var zoom = Lens.TweenValue(() => camera_main.FieldOfView, fov => camera_main.FieldOfView = fov, preset.fov_cam, seconds);
        return style(zoom);
    }

    private void PlayClouds(string state)
    {
        clouds.Active = true;
        clouds.Require<Animator>().Play(state);
    }

    private void ReadDebugKeys()
    {
        if (Keys.Pressed(Key.T))
        {
            FlyMapIn();
        }

        PresetOnKey(Key.Digit0, CameraPreset.Follow);
        PresetOnKey(Key.Digit9, CameraPreset.ShipChange);
        for (var preset = CameraPreset.FirstDebug; preset <= CameraPreset.LastDebug; preset++)
        {
            // Preset 4 falls on key 1 and preset 8 on key 5.
            PresetOnKey(Key.Digit1 + (preset - CameraPreset.FirstDebug), preset);
        }
    }

    private void PresetOnKey(Key key, int preset)
    {
        if (Keys.Pressed(key))
        {
            SetPosition(preset, true);
        }
    }
}
