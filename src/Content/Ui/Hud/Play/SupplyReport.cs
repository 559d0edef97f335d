namespace Farshore.Content.Ui.Hud;

/// <summary>The panel that lists what the supply box held.</summary>
public static class SupplyReport
{
    private static readonly Template Item = new("Returned goods", root =>
    {
        root.Sized(110, 136).Tile(null, 104, Tone.Sky, out var icon).Pin(Anchor.Top);
        root.Add(new PanelReturnResItem { icon = icon, count = root.Text("", 36).CentreOn(Anchor.Bottom, 0, 24) });
    });

    public static PanelReturnRes Build(SceneObject parent)
    {
        var panel = parent.Panel("Supply report", 540, 230, Tone.Pale, Edge.BigCard).Shift(0, 40).Hidden();
        panel.Ribbon("Supplies back", 340, 64, Tone.Green, out _).CentreOn(Anchor.Top, 0, 0);
        var report = panel.Add(new PanelReturnRes { templateItem = Item, rootItems = panel.Row("Goods", 10).Shift(0, -20) });
        panel.Tappable().Calls(report.OnOk);
        return report;
    }
}
