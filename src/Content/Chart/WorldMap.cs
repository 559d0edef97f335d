using Farshore.Content.Effects;
using Farshore.Content.Islands;
using Farshore.Content.Ui;

namespace Farshore.Content.Chart;

/// <summary>The world of the map scene: the sea, the chain of islands, the ship and the camera that follows it.</summary>
public static class WorldMap
{
    /// <summary>The islands to either side of the next one that a wide window, dragged to its limit, can show.</summary>
    private const int IslandsInSight = 5;
    private const float SeaScale = 0.62f;
    private const float CameraDistance = 84;
    private const float FieldOfView = 26;
    private const float DragPerUnit = 0.055f;

    public static void Build(Scene scene)
    {
        var root = scene.Root("Map");
        root.Child("Sea").Add(new Sea { Scale = SeaScale });
        MapIsland[] islands = [.. Enumerable.Range(0, Voyage.Plans.Count).Select(index => ChartIslands.Build(root, index))];
        var target = Data.Current.curIsland % islands.Length;
        var ship = root.Child("Ship").At(islands[target].path.Start).Add(new PathFollower()).Object;
        DressAround(target, islands, root.Child("Lane").Add(new SeaLane { Ship = ship }));

        // The rig looks along -x, as the deck's does, with the sun behind it.
        var rig = root.Child("Camera rig").At(ship.Position).Turned(yaw: 270);
        var camera = rig.Child("Camera").Turned(pitch: MenuMap3D.CameraPitch);
        camera.At(new Vector3(3, 0, 0) - (camera.LocalRotation.Rotate(Vector3.UnitZ) * CameraDistance));
        camera.Add(new Camera { FieldOfView = FieldOfView, Near = 2 });
        var clouds = Clouds.Curtain(camera);
        clouds.Active = true;
        Atmosphere.FogEnabled = false;

        root.Add(new MenuMap3D
        {
            camera_ship = rig,
            camera_map = camera,
            battleIcon = BattleMarker(root),
            clouds = clouds,
            ship = ship,
            playerAnimator = ChartShip.Build(ship, Data.Current.shipLevel),
            islands = islands,
            offsetLimit = new Vector2(18, 7),
            mouseSens = new Vector2(DragPerUnit, DragPerUnit * 1.4f),
        });
    }

    private static void DressAround(int target, MapIsland[] islands, SeaLane lane)
    {
        var water = lane.Object.Parent!.Child("Open water");
        for (var index = target - IslandsInSight; index <= target + IslandsInSight; index++)
        {
            OpenWater.Fill(water, index);
            if (islands.ElementAtOrDefault(index) is { } island)
            {
                ChartIslands.Dress(island, index);
                lane.Lay(index);
            }
            else if (index == HomePort.Index)
            {
                HomePort.Build(water);
            }
        }
    }

    private static SceneObject BattleMarker(SceneObject parent)
    {
        var marker = parent.Billboard("Battle marker").Hidden();
        var pin = marker.Area("Pin", 170, 170).Shift(0, 110).Pulsing();
        pin.Rays(380, alpha: 0.8f, speed: 40);
        pin.Picture(Skins.Point, 84, 54, Tone.Red).CentreOn(Anchor.Bottom, 0, -12);
        pin.Medallion(Icons.Battle, 170, Tone.Red, out _);
        return marker;
    }
}
