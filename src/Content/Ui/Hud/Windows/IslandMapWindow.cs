namespace Farshore.Content.Ui.Hud;

/// <summary>The sea chart of the game scene: the islands wind upward, joined by a dotted course.</summary>
public static class IslandMapWindow
{
    private const float Pitch = 150;
    private const float Swing = 170;
    private const int DotsPerLeg = 11;

    private static readonly Sprite Wave = new("Chart wave", 48, 12, canvas =>
        canvas.Stroke("M2 8Q9 0 16 6T31 6T46 4", Tone.White.WithAlpha(0.35f), 3));

    private static readonly Sprite Flag = new("Chart flag", 44, 56, (canvas, color) =>
    {
        canvas.Inked("M8 6Q18 1 26 6T42 6V28Q34 33 26 28T8 28Z", Wash.Shaded(color), 2.5f);
        canvas.Inked(Figure.Box(4, 2, 4, 52, 2), Tone.White, 2.5f);
    })
    { Bleed = 3 };

    // The sail button hangs over the chart's lower edge; the course ends this far above it, so that no island lies under it.
    private const float SailRoom = 40;

    /// <summary>The chart, and the button that sails from it, which the harbour shows and the deck hides.</summary>
    public static SceneObject Build(SceneObject windows, int islandCount, out Scrollbar scrollbar, out SceneObject sail)
    {
        var root = windows.Dialog("Sea Chart", 860, 600, () => UIManager.instance.HideMap(), out var body);
        var sea = body.Well("Frame", 0, 0, Tone.Ink, 18).Inset().Well("Sea", 0, 0, Color.Hex(0x1B9BDC), 15).Inset(3);
        var list = sea.ScrollColumn("Islands", 0);
        list.Content.Object.Padded(0, SailRoom);
        for (int island = islandCount - 1; island >= 0; island--)
        {
            Entry(list.Content.Object, island);
        }

        scrollbar = sea.ScrollTrack(14, 450).Pin(Anchor.Right, 14);
        list.Scrollbar = scrollbar;
        root.Add(new MapScript { containerLevels = list.Content.Object, scrollRect = list });
        sail = body.Button("Set sail", Icons.Ship, "SET SAIL", 280, 76, Tone.Green)
            .Calls(() => ClipboardPanelUI.i.LeaveForTheMap()).Pin(Anchor.Bottom, 0, -46).Object;
        return root;
    }

    private static float SideOf(int island) => island % 2 == 0 ? -1 : 1;

    private static void Entry(SceneObject list, int index)
    {
        float side = SideOf(index);
        var row = list.Area($"Island {index + 1}", 760, Pitch);
        row.Picture(Wave, 48, 12).Shift(-side * (250 + (index % 3 * 30)), 30);
        row.Picture(Wave, 48, 12).Shift(side * 330, -40 + (index % 4 * 20));
        if (index > 0)
        {
            Course(row, side);
        }

        var spot = row.Area("Spot", 0, 0).Shift(side * Swing, 12);
        var marker = spot.Rays(280, 0.75f, speed: 20).Object;
        var picture = spot.Icon(null, 190);
        var plate = spot.DarkPanel("Name", 220, 38).Shift(0, -62);
        plate.Seal($"{index + 1}", 46, (index + 1) % PanelBattle.TargetsPerMission == 0 ? Tone.Red : Tone.Gold, out _)
            .CentreOn(Anchor.Left);
        row.Add(new LevelMap
        {
            marker = marker,
            islandImage = picture,
            label = plate.Text("", 20).Inset(28, 0, 10, 2),
            flag_b = spot.Picture(Flag, 44, 56, Tone.Blue).Shift(84, 30).Object,
            flag_r = spot.Picture(Flag, 44, 56, Tone.Red).Shift(84, 30).Object,
            ship = spot.Medallion(Icons.Ship, 76, Tone.Pale, out _).Shift(-side * 140, 8),
        });
    }

    /// <summary>The dots from the island below to this one. Those under either island are left out.</summary>
    private static void Course(SceneObject row, float side)
    {
        for (int dot = 3; dot <= DotsPerLeg - 3; dot++)
        {
            float along = dot / (float)DotsPerLeg;
            row.Picture(Skins.Dot, 11, 11, Tone.Pale).Shift(side * Swing * (1 - (2 * along)), 12 - (Pitch * along));
        }
    }
}
