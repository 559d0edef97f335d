namespace Farshore.Content.Ui.Hud;

/// <summary>The panel that lists what the supply box held. It keeps to a corner, for the island turns meanwhile.</summary>
public static class SupplyReport
{
    private static readonly Template Item = new("Returned goods", root =>
    {
        root.Sized(68, 90).Tile(null, 64, Tone.Sky, out var icon).Pin(Anchor.Top);
        root.Add(new PanelReturnResItem { icon = icon, count = root.Text("", 26).CentreOn(Anchor.Bottom, 0, 16) });
    });

    public static PanelReturnRes Build(SceneObject parent)
    {
        var panel = parent.Panel("Supply report", 340, 146, Tone.Pale, Edge.Card).Pin(Anchor.BottomLeft, 20, 18).Hidden();
        panel.Ribbon("Supplies back", 240, 46, Tone.Green, out _).CentreOn(Anchor.Top, 0, 0);
        var report = panel.Add(new PanelReturnRes { templateItem = Item, rootItems = panel.Row("Goods", 8).Shift(0, -12) });
        panel.Tappable().Calls(report.OnOk);
        return report;
    }
}
