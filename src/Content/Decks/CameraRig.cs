using Farshore.Content.Effects;

namespace Farshore.Content.Decks;

/// <summary>The game scene's camera, and its presets for a ship of a given size.</summary>
public static class CameraRig
{
    public const float RestYaw = 270;


    /// <summary>Coins end their flight to the HUD this far from the lens, which decides how large they look there.</summary>
    private const float Near = 0.6f;

    private const float FogStart = 70;
    private const float FogDepth = 120;

    /// <param name="size">0 for the first ship, 1 for the last.</param>
    public static CameraController Build(SceneObject rig, SceneObject target, float size)
    {
        rig.At(target.Position).Turned(yaw: RestYaw);
        List<CamPositions> presets = Presets(size);
        CamPositions opening = presets[CameraPreset.FlyOut];
        SceneObject lens = rig.Child("Camera").At(opening.positions_cam).Turned(opening.rotations_cam.X);
        CameraController controller = rig.Add(new CameraController
        {
            target = target,
            camera_main = lens.Add(new Camera { FieldOfView = opening.fov_cam, Near = Near }),
            positions_cam = presets,
            clouds = Clouds.Curtain(lens),
            atartFlyCamCurve = new Curve((0, 0), (0.35f, 0.62f), (0.7f, 0.93f), (1, 1)),
        });
        rig.Add(new BattleFraming(controller));
        return controller;
    }

    /// <summary>Widens the views for the home base, which is far larger than a deck.</summary>
    public static void OpenOnHarbour(CameraController rig)
    {
        rig.positions_cam[CameraPreset.Follow] = Preset(new(Up: 23.5f, Back: 23, Pitch: 43, Fov: 32));
        rig.positions_cam[CameraPreset.Start] = Preset(new(Up: 44, Back: 45, Pitch: 40.5f, Fov: 38));
        rig.positions_cam[CameraPreset.FlyOut] = Preset(new(Up: 70, Back: 66, Pitch: 44, Fov: 44), fogStart: 100);
    }

    private static List<CamPositions> Presets(float size)
    {
        CamPositions Between(View first, View last) => Preset(View.Lerp(first, last, size));

        CamPositions follow = Between(new(Up: 13.5f, Back: 14.5f, Pitch: 37.5f, Fov: 36), new(15, 16, 38.5f, 36));
        return
        [
            follow,
            follow,
            Preset(new(30, 42, BattleFraming.Pitch, BattleFraming.FieldOfView), fogStart: 100),
            Between(new(24, 33, 28.5f, 36), new(32, 46, 29.5f, 38)),
            Preset(new(4, 7, 22, 40)),
            Preset(new(9, 16, 22, 36)),
            Preset(new(20, 12, 56, 40)),
            Preset(new(40, 30, 45, 40)),
            Preset(new(70, 1, 89, 40)),
            Between(new(52, 52, 42, 42), new(60, 62, 42, 44)),
            Between(new(17, 36, 19.5f, 38), new(27, 54, 22, 38)),
        ];
    }

    private static CamPositions Preset(View view, float fogStart = FogStart) => new()
    {
        positions_cam = new Vector3(0, view.Up, -view.Back),
        rotations_cam = new Vector3(view.Pitch, 0, 0),
        fov_cam = view.Fov,
        fog_start = fogStart,
        fog_end = fogStart + FogDepth,
    };

    /// <summary>Where the camera stands from its target, and how it looks at it.</summary>
    private readonly record struct View(float Up, float Back, float Pitch, float Fov)
    {
        public static View Lerp(View a, View b, float t) => new(
            float.Lerp(a.Up, b.Up, t), float.Lerp(a.Back, b.Back, t),
            float.Lerp(a.Pitch, b.Pitch, t), float.Lerp(a.Fov, b.Fov, t));
    }
}
