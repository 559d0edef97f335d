namespace Farshore.Content.Ui.Hud;

/// <summary>The bar from the ship to the enemy, along which a plane flies as the island is cleared.</summary>
public static class BattleBar
{
    private const int MostGroups = 4;

    public static UIGameProgress Build(SceneObject parent)
    {
        var root = parent.Area("Battle progress", 580, 64).Pin(Anchor.Top, 0, 13);
        var bar = root.Bar(404, 34, Tone.Green, out var fill).Shift(-42, 0);
        fill.Fill = 0;
        var markers = Enumerable.Range(1, MostGroups - 1).Select(_ => Marker(bar)).ToList();

        root.Medallion(Icons.Ship, 58, Color.Hex(0xBBDDFF), out _).Shift(-266, 0);
        var count = root.DarkPanel("Enemies", 108, 40).Shift(236, 0).Text("").Inset(32, 0, 8, 2);
        root.Medallion(Icons.Skull, 58, Tone.Red, out _).Shift(182, 0);
        var plane = root.Area("Route", 0, 0).Shift(-32, 2).Icon(Icons.FighterRight, 50);

        return root.Add(new UIGameProgress
        {
            progressLevel = fill,
            progressIcon = plane.Rect(),
            progressLevelCount = count,
            progressPoints = markers.ConvertAll(marker => marker.Object.Parent!.Rect()),
            progressPointsImage = markers,
            progressColorNormal = Color.Clear,
            progressColorDone = Tone.White,
        });
    }

    /// <summary>A skull between two groups. The tick that it answers covers the skull once the group is cleared.</summary>
    private static Image Marker(SceneObject bar)
    {
        var marker = bar.Area("Group", 28, 28).Wearing(Skins.Porthole(28), Tone.Red).Hidden();
        marker.Icon(Icons.Skull, 17);
        return marker.Icon(Icons.Tick, 31);
    }
}
