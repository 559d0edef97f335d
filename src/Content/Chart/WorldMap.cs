using Farshore.Content.Effects;
using Farshore.Content.Islands;

namespace Farshore.Content.Chart;

/// <summary>The world of the map scene: the sea, the chain of islands, the ship and the camera that follows it.</summary>
public static class WorldMap
{
    /// <summary>The islands to either side of the next one that a wide window, dragged to its limit, can show.</summary>
    internal const int IslandsInSight = 5;
    private const float SeaScale = 0.62f;
    private const float CameraDistance = 84;
    private const float FieldOfView = 26;
    private const float DragPerUnit = 0.055f;

    /// <summary>Brings the clouds close to the camera, whose flight begins just over the ship.</summary>
    private const float CurtainScale = 0.35f;

    public static void Build(Scene scene)
    {
        var root = scene.Root("Map");
        root.Child("Sea").Add(new Sea { Scale = SeaScale });
        MapIsland[] islands = [.. Enumerable.Range(0, Voyage.Plans.Count).Select(index => ChartIslands.Build(root, index))];
        var target = Data.Current.curIsland % islands.Length;
        var ship = root.Child("Ship").At(islands[target].path.Start).Add(new PathFollower()).Object;
        DressAround(target, islands, root.Child("Lane").Add(new SeaLane { Ship = ship }));

        // The rig looks along -x, as the deck's does, with the sun behind it.
        var rig = root.Child("Camera rig").At(ship.Position).Turned(yaw: MapSigns.ViewYaw);
        var camera = rig.Child("Camera").Turned(pitch: MenuMap3D.CameraPitch);
        camera.At(new Vector3(3, 0, 0) - (camera.LocalRotation.Rotate(Vector3.UnitZ) * CameraDistance));
        camera.Add(new Camera { FieldOfView = FieldOfView, Near = 2 });
        var clouds = Clouds.Curtain(camera).Scaled(CurtainScale);
        clouds.Active = true;
        Atmosphere.FogEnabled = false;

        root.Add(new MenuMap3D
        {
            camera_ship = rig,
            camera_map = camera,
            battleIcon = MapSigns.BattleMarker(root),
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
}
