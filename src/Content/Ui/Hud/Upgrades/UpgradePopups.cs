/*
 * Builds three upgrade popups on one canvas, each on an UpgradeSheet of its own. Build creates the
 * sheets, and one method for each kind adds the popup's component to the sheet's window and wires
 * it to the shared title, price, caption and buttons. The hangar and gun popups also take a
 * ModelSheet to compare models, and each popup has a different EPopupType.
 */
using Farshore.Content.Sounds;

namespace Farshore.Content.Ui.Hud;

/// <summary>The three popups that an upgrade pad can open: for stations and dispensers, for hangars, and for guns.</summary>
public static class UpgradePopups
{
    private static readonly PreviewPopupData NewPlane = new()
    {
        Title = "NEW PLANE!",
        Description = "Faster, tougher and better armed.",
        ButtonTitle = "GREAT",
        RaysColor = Tone.White.WithAlpha(0.5f),
        PatternSprite = Backdrops.TargetsAndPlanes,
        GradientSprite = Backdrops.Blue,
    };

    public static void Build(SceneObject canvas)
    {
        Individual(new UpgradeSheet(canvas, "Station popup", Tone.Gold));
        var hangar = new UpgradeSheet(canvas, "Hangar popup", Tone.Sky);
        // The row is made while the arguments are evaluated, so it exists before Hangar calls
        // AddRows. Its three cards of 184 with two gaps of 8 come to 568, which is
        // UpgradeRows.Width.
        Hangar(hangar, hangar.Rows.Row("Plane", 8));
        Gun(new UpgradeSheet(canvas, "Gun popup", Tone.Lilac));
    }

    /// <summary>
    /// The seal's label is discarded, so its text stays at -20% and the popup receives only the
    /// object as a whole.
    /// </summary>
    private static void Individual(UpgradeSheet sheet) => sheet.Frame.Window.Add(new IndividualPopupPanelUI
    {
        popupType = EPopupType.Individual,
        transformsToTween = sheet.Frame.Parts,
        icon = UpgradeSheet.Exhibit(sheet.Stage, 290),
        titleText = sheet.Frame.Title,
        priceText = sheet.Price,
        buttonTitleText = sheet.Caption,
        contentHolder = sheet.AddRowsForSale(),
        upgradeButton = sheet.Buy,
        closeButtons = [sheet.Frame.Close],
        discountObject = sheet.Buy.Object.Seal("-20%", 100, Tone.Red, out _).CentreOn(Anchor.Right, 8, 8).Tilted(-10),
    });

    /// <summary>
    /// Its two rows are of the Included kind, without buttons, so the purchase goes through the
    /// sheet's own button. Initializers run in written order, which adds the cards as ammo, damage,
    /// health.
    /// </summary>
    private static void Hangar(UpgradeSheet sheet, SceneObject stats) => sheet.Frame.Window.Add(new GeneralPopupPanelUI
    {
        popupType = EPopupType.General,
        transformsToTween = sheet.Frame.Parts,
        titleText = sheet.Frame.Title,
        priceText = sheet.Price,
        buttonTitleText = sheet.Caption,
        upgradeButton = sheet.Buy,
        closeButtons = [sheet.Frame.Close],
        models = ModelSheet.Build(sheet),
        ammoStatLabel = UpgradeRows.Comparing(stats, "Ammo", Icons.Bullets),
        damageStatLabel = UpgradeRows.Comparing(stats, "Damage", Icons.Damage),
        healthStatLabel = UpgradeRows.Comparing(stats, "Health", Icons.Heart),
        contentHolder = sheet.AddRows(2, UpgradeRows.Included),
        popupSound = Sfx.Reveal,
        previewPopupData = NewPlane,
    });

    /// <summary>
    /// Unlike the hangar, a gun has rows for sale beside its model comparison, so both those rows
    /// and the sheet's button can sell.
    /// </summary>
    private static void Gun(UpgradeSheet sheet) => sheet.Frame.Window.Add(new GunPopupPanel
    {
        popupType = EPopupType.GunUpgrading,
        transformsToTween = sheet.Frame.Parts,
        titleText = sheet.Frame.Title,
        priceText = sheet.Price,
        buttonTitleText = sheet.Caption,
        contentHolder = sheet.AddRowsForSale(),
        upgradeButton = sheet.Buy,
        closeButtons = [sheet.Frame.Close],
        models = ModelSheet.Build(sheet),
    });
}
