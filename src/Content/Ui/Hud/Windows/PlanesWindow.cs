/*
 * Builds two pieces of the HUD: a dialog with a grid for aircraft cards, and a hidden popup that
 * presents one aircraft. The methods only lay out objects; they leave pictures and labels empty
 * and hand the references to scripts, which hold them from then on. The grid's script receives two
 * templates, which both run the same card builder with a different flag. A card in turn carries
 * its own script with references to its known and its locked face.
 */
namespace Farshore.Content.Ui.Hud;

/// <summary>The list of every fighter and bomber, and the popup that presents one of them.</summary>
public static class PlanesWindow
{
    /// <summary>
    /// The grid's cells and the cards share this size, so both change together. Four columns take
    /// 912 of the dialog's 1000, which leaves 88 for gaps and edges.
    /// </summary>
    private const float CardWidth = 228;
    private const float CardHeight = 244;

    private static readonly Template FighterCard = new("Fighter card", root => Card(root, isBomber: false));
    private static readonly Template BomberCard = new("Bomber card", root => Card(root, isBomber: true));

    /// <summary>
    /// The script sits on the windows' object and not on the popup, so it does not go inactive when
    /// the popup is hidden. Either level may be null and is passed on as it is.
    /// </summary>
    public static PlanesScript List(SceneObject windows, PurchaseObjectLevel? fighters, PurchaseObjectLevel? bombers)
    {
        var popup = windows.Dialog("Planes", 1000, 612, () => UIManager.instance.HidePlanesPopup(), out var body);
        return windows.Add(new PlanesScript
        {
            popup = popup,
            canvas = body.Grid("Cards", 4, CardWidth, CardHeight),
            plane_item = FighterCard,
            bomber_item = BomberCard,
            planeLevel = fighters,
            bomberLevel = bombers,
        });
    }

    public static PanelPlane Presentation(SceneObject windows)
    {
        var popup = windows.Area("Plane", 620, 480).Hidden();
        // The negative inset pushes the dimmer 3000 beyond the popup's 620 by 480 on all sides, so
        // that it covers the screen around it.
        var dimmer = popup.Dimmer().Inset(-3000);
        dimmer.Color = Tone.Dim.WithAlpha(0.88f);
        var rays = popup.Rays(760, 0.9f, speed: 15);
        // As large as the plane, but 8 to the right of it and 16 lower, which makes the plane seem
        // to hover.
        var shadow = popup.Icon(null, 320).Shift(8, -2);
        shadow.Color = Tone.Ink.WithAlpha(0.3f);
        var plane = popup.Icon(null, 320).Shift(0, 14);
        var ribbon = popup.Ribbon("AIRCRAFT", 400, 80, Tone.Amber, out _).Pin(Anchor.Top);
        var seal = popup.Seal("1", 110, Tone.Blue, out var level).Shift(220, 50);
        seal.Text("LEVEL", 24).CentreOn(Anchor.Top, 0, -6);
        var stats = popup.Row("Stats").Pin(Anchor.Bottom);
        var guns = Gain(stats, Icons.MachineGun);
        var rounds = Gain(stats, Icons.Rocket);
        var shield = Gain(stats, Icons.Armor);

        // Opening fades the dimmer, rays and shadow, while the plane, ribbon and seal scale; the
        // stats are in neither list, because they pop in by themselves. The first two stats hand
        // over their icons along with sprites to swap in. The shield's icon is not handed over, so
        // it keeps the picture set here.
        return windows.Add(new PanelPlane
        {
            popupAll = popup,
            planeImage = plane,
            planeShadowImage = shadow,
            level_txt = level,
            Icons = stats.PoppingIn(),
            bullets_icon2 = guns.Icon,
            count_bullets = guns.Count,
            count_bullets_plus = guns.Plus,
            rockets_icon = rounds.Icon,
            count_rocket = rounds.Count,
            count_rocket_plus = rounds.Plus,
            shield_count = shield.Count,
            shield_count_plus = shield.Plus,
            bullets_icon_sprite = Icons.MachineGun,
            rocket_icon_sprite = Icons.Bullets,
            bomb_icon_sprite = Icons.Bomb,
            uiAnimation = popup.Add(new Ui_show_hide_animation
            {
                scale_main = true,
                obj_aplha = [dimmer.Object, rays.Object, shadow.Object],
                obj_scale = [plane.Object, ribbon, seal],
            }),
        });
    }

    private static (Image Icon, Label Count, Label Plus) Gain(SceneObject row, Sprite sprite)
    {
        var plate = row.DarkPanel("Stat", 190, 68).Row("Parts", 8);
        var gain = (Icon: plate.Icon(sprite, 48), Count: plate.Text("", TypeSize.Number), Plus: plate.Text("", TypeSize.Number));
        gain.Plus.Color = Tone.Lime;
        return gain;
    }

    /// <summary>
    /// Stacks two faces of the same layout on one card, so that the picture keeps its place when
    /// the script switches from one to the other.
    /// </summary>
    private static void Card(SceneObject root, bool isBomber)
    {
        var (kind, color, load) = isBomber ? ("Bomber", Tone.Lilac, Icons.Bomb) : ("Fighter", Tone.Sky, Icons.Bullets);
        var card = root.Sized(CardWidth, CardHeight).Panel("Card", CardWidth, CardHeight, Tone.White, Edge.Card);
        var known = card.Area("Known");
        // Only the known face takes the tap, so a locked card does not open the popup.
        known.Tappable().Calls(root.Add(new PlanePopupScript { isBomber = isBomber }).ShowPopupPlane);
        var icon = known.Showcase("Stage", CardWidth - 16, 148, color).Pin(Anchor.Top, 0, 8).Icon(null, 150);
        var stats = known.Row("Stats", 4).Pin(Anchor.Bottom, 0, 13);

        var locked = card.Area("Locked");
        var silhouette = locked.Showcase("Stage", CardWidth - 16, 148, Tone.Locked).Pin(Anchor.Top, 0, 8).Icon(null, 150);
        silhouette.Color = Tone.Slate.WithAlpha(0.7f);
        locked.Icon(Icons.Lock, 48).Pin(Anchor.TopRight, 14, 14);
        locked.Well("Note", CardWidth - 16, 38).Pin(Anchor.Bottom, 0, 13)
            .Text("Upgrade its hangar", TypeSize.Caption, Tone.SoftText);

        // The kind and level hang on the card itself, so they show with either face. At 161 they
        // clear the stage, which ends at 8 + 148 = 156.
        card.Text(kind, TypeSize.Label, Tone.Ink).Pin(Anchor.TopLeft, 12, 161);
        card.Pill("", TypeSize.Caption, Tone.BlueText, out var level).Pin(Anchor.TopRight, 10, 161);
        root.Add(new PlanesItem
        {
            on_info = known,
            lock_info = locked,
            level_txt = level,
            icon = icon,
            icon_bg = silhouette,
            bullets_txt = Stat(stats, Icons.MachineGun),
            rockets_txt = Stat(stats, load),
            shield_txt = Stat(stats, Icons.Armor),
        });
    }

    /// <summary>
    /// Three wells of 68 with two gaps of 4 make 212, the width of the stage above. The text starts
    /// at 33 because the icon covers 4 to 32.
    /// </summary>
    private static Label Stat(SceneObject row, Sprite icon)
    {
        var well = row.Well("Stat", 68, 38);
        well.Icon(icon, 28).Pin(Anchor.Left, 4);
        return well.Text("", TypeSize.Label, Tone.Ink).Inset(33, 0, 3, 0);
    }
}
