/*
 * Build fills the sheet's stage with the views for a next model and for the last one, and its foot
 * with two plates, then returns the pieces in a ModelComparison. It hides none of them, so the
 * choice of what shows belongs to whoever receives the result.
 */
namespace Farshore.Content.Ui.Hud;

/// <summary>Lays out the model in use beside the next one, and the two plates that can stand in for the main button.</summary>
public static class ModelSheet
{
    public static ModelComparison Build(UpgradeSheet sheet)
    {
        var next = sheet.Stage.Area("Next");
        var previous = sheet.Stage.Panel("In use", 140, 150, Tone.Pale, Edge.Card).Pin(Anchor.TopLeft, 12, 12);
        // The arrow's centre lies 34 beyond the card's right edge and 34 below its middle, so it
        // leads from the card towards the next model.
        previous.Icon(Icons.Arrow, 54).CentreOn(Anchor.Right, 34, -34).Tilted(-45);
        var last = sheet.Stage.Area("Last");
        last.Seal("MAX", 104, Tone.Gold, out _).Pin(Anchor.TopLeft, 12, 12).Tilted(12);
        var locked = sheet.Foot.Area("Rank lock").Wearing(Skins.SunkenButton(95), Tone.White);
        locked.Icon(Icons.Lock, 52).Pin(Anchor.Left, 32);

        // The next and the last view each get an exhibit of their own, so either can show without
        // the other. The rank text carries the placeholder {0}, which any new wording must keep.
        return new ModelComparison
        {
            nextLabel = next,
            nextImage = UpgradeSheet.Exhibit(next.Area("Model").Shift(0, -44), 290),
            nextText = next.DarkPanel("Name", 200, 52).Pin(Anchor.Bottom, 0, 14).Text("", TypeSize.Number).Gilded(),
            prevLabel = previous,
            prevImage = previous.Icon(null, 116).Shift(0, 16),
            prevText = previous.Text("", 20, Tone.Ink).Pin(Anchor.Bottom, 0, 10),
            maxLabel = last,
            maxImage = UpgradeSheet.Exhibit(last, 290),
            maxRankPanel = TopModelPlate(sheet.Foot),
            rankLockedPanel = locked,
            rankLockedText = locked.Text("Opens at rank {0}", 36),
            rankImage = locked.Icon(null, 72).Pin(Anchor.Right, 24),
        };
    }

    private static SceneObject TopModelPlate(SceneObject foot)
    {
        var plate = foot.Well("Top model", 0, 0, Tone.Cream, 22).Inset();
        plate.Area("Rim").Wearing(Skins.Outline(22, 3), Tone.Amber);
        plate.Text("<sprite=1> TOP MODEL <sprite=1>", TypeSize.Heading).Gilded();
        return plate;
    }
}
