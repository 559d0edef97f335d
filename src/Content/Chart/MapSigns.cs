using Farshore.Content.Ui;

namespace Farshore.Content.Chart;

/// <summary>The signs that stand on the map. Unlike billboards, they pass behind the drifting clouds.</summary>
internal static class MapSigns
{
    public const float ViewYaw = 270;

    private const float Size = 1.4f;

    /// <summary>How far a sign floats toward the camera, so that no scenery cuts into it.</summary>
    private const float Clearance = 3;

    public static void AddNumber(SceneObject parent, int island, bool isTaken)
    {
        var sign = Sign(parent.Child("Number").At(2.6f, 0.2f, -3.5f));
        var seal = sign.Seal($"{island + 1}", 76, isTaken ? Tone.Blue : Tone.Red, out _);
        if (isTaken)
        {
            seal.Icon(Icons.Tick, 40).CentreOn(Anchor.BottomRight, -8, 12);
        }
    }

    public static SceneObject BattleMarker(SceneObject parent)
    {
        var marker = parent.Child("Battle marker").Hidden();
        var pin = Sign(marker).Area("Pin", 160, 160).Shift(0, 110).Pulsing();
        pin.Rays(360, alpha: 0.8f, speed: 40);
        pin.Picture(Skins.Point, 80, 52, Tone.Red).CentreOn(Anchor.Bottom, 0, -12);
        pin.Medallion(Icons.Battle, 160, Tone.Red, out _);
        return marker;
    }

    private static SceneObject Sign(SceneObject post) =>
        post.Child("Facing").Turned(MenuMap3D.CameraPitch, ViewYaw).WallCanvas("Sign").At(0, 0, -Clearance).Scaled(Size);
}
