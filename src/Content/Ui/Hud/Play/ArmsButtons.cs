/*
 * Builds the battle controls for weapons and guns. Build makes two stacks in the lower right
 * corner, special weapons in a row and charged guns in a column above it, and gives each stack's
 * buttons to a panel component. Pips makes the tray at the bottom middle for the manned gun,
 * together with its aiming hint. Each button is a disc with layers on it, and is connected to its
 * own component once that has been created.
 */
namespace Farshore.Content.Ui.Hud;

/// <summary>A button for each charged gun and each special weapon, and the manned gun's pips.</summary>
public static class ArmsButtons
{
    private const float PipSize = 38;
    /// <summary>
    /// A full row is 16 times 38, or 608 wide, plus 14 of padding on each side. Further pips go to
    /// a new row.
    /// </summary>
    private const int PipsPerRow = 16;

    private static readonly Template Pip = new("Pip", root => root.Sized(PipSize, PipSize).Add(new Image { KeepsAspect = true }));

    /// <summary>
    /// Drawn in a square as large as a pip's, with only a small circle in the middle, so an empty
    /// pip keeps the spacing of a full one.
    /// </summary>
    private static readonly Sprite EmptyPip = new("Empty pip", PipSize, PipSize, canvas =>
        canvas.Inked(Figure.Circle(PipSize / 2, PipSize / 2, 7), Wash.Down(Tone.Ink, Tone.Slate), 1.5f));

    public static void Build(SceneObject parent, IReadOnlyList<GunBase> shipGuns)
    {
        var row = parent.Row("Weapons", 8, Anchor.Bottom).Pin(Anchor.BottomRight, 18, 16);
        // Reverses the layout, so the order on screen is the opposite of the order in which the
        // buttons are created below.
        row.Require<RowLayout>().IsReversed = true;
        row.Add(new PanelWeapons
        {
            buttons = [WeaponButton(row, WeaponType.rockets, Icons.Airstrike), WeaponButton(row, WeaponType.bomb, Icons.Nuke)],
        });

        // The guns' buttons come and go all the time, so they stack up the edge, where they hide nothing and shift nothing.
        var rack = parent.Column("Guns", 0).Pin(Anchor.BottomRight, 16, 102);
        rack.Require<ColumnLayout>().IsReversed = true;

        // A gun with a store is manned by walking up to it: its button would do nothing.
        var kinds = shipGuns.OfType<ChargedGun>().GroupBy(gun => gun is GunLaser ? Icons.LaserTurret : Icons.EnergyCannon);
        // Guns are grouped by icon, so there are at most two buttons: two lasers and three other
        // charged guns give one button for the two and one for the three. A ship without charged
        // guns gets none.
        rack.Add(new PanelGunConnect { buttons = [.. kinds.Select(kind => GunButton(rack, kind.Key, kind))] });
    }

    /// <summary>The manned gun's pips, and over them the line that tells the captain how this gun fires.</summary>
    public static PanelBullets Pips(SceneObject parent, out SceneObject aimHint, out Label aimHintText)
    {
        var seat = parent.Column("Gun seat", 8).Pin(Anchor.Bottom, 0, 16);
        aimHint = seat.Row("Aim hint", 8).Padded(18, 8).Wearing(Skins.Dark(Edge.Card with { Lip = 2 }), Tone.White).PoppingIn();
        aimHint.Icon(Icons.Mouse, 30);
        aimHintText = aimHint.Text("", TypeSize.Label);
        var tray = seat.Grid("Pips", PipsPerRow, PipSize, PipSize, 0).Padded(14, 10);
        // The tray starts hidden. It gets an entry for each value of ItemType, so a new kind of
        // goods is included by itself, but Icons.Of must then accept it.
        return tray.Wearing(Skins.Dark(Edge.Card with { Lip = 2 }), Tone.White).Hidden().Add(new PanelBullets
        {
            image = Pip,
            info = [.. Enum.GetValues<ItemType>().Select(type => new PanelBulletsInfo(type, Icons.Of(type), EmptyPip))],
        });
    }

    private static ButtonGunConnect GunButton(SceneObject row, Sprite icon, IEnumerable<GunBase> guns)
    {
        var root = row.Area(icon.Name, 80, 81);
        var disc = root.Area("Disc", 74, 74).Wearing(Skins.Disc(74), Tone.Gold).Pin(Anchor.Top);
        disc.Area("Porthole", 58, 58).Wearing(Skins.Porthole(58), Tone.Sky).Shift(0, 3).Icon(icon, 42).Shift(0, 4);
        // At 61 the ring is slightly wider than the porthole of 58 and lies over it, so the charge
        // shows around the gun's icon. The same ring is passed both as the fill to set and as the
        // object to show or hide.
        var charge = disc.Picture(Skins.Ring, 61, 61, Tone.Cyan).Shift(0, 3);
        charge.FillStyle = FillStyle.Clockwise;
        var tag = disc.Area("Tag", 80, 28).Wearing(Skins.Button(28), Tone.Green).CentreOn(Anchor.Bottom, 0, 7);
        // The component sits on the outer area, which pops in as a whole, while only the disc
        // takes the tap. It copies the group's guns into a list, since one button serves several
        // of them.
        var connect = root.PoppingIn().Add(new ButtonGunConnect
        {
            guns = [.. guns],
            imageFill = charge,
            progress = charge.Object,
            textState = tag.Text("", 16).Inset(6, 0, 6, 3),
        });
        disc.Tappable().Calls(connect.OnConnect);
        return connect;
    }

    private static ButtonWeapon WeaponButton(SceneObject row, WeaponType type, Sprite icon)
    {
        var disc = row.Area(icon.Name, 78, 78).Wearing(Skins.Disc(78), Tone.Red);
        disc.Area("Porthole", 60, 60).Wearing(Skins.Porthole(60), Tone.Gold).Shift(0, 3).Icon(icon, 52);
        var stock = disc.Area("Stock", 32, 32).Wearing(Skins.Porthole(32), Tone.White).Shift(26, -25);
        var count = stock.Text("", TypeSize.Label, Tone.Ink).Inset(4);
        // Here the component sits on the disc itself, so the button that is tapped is also the
        // object that pops in. The stock label starts empty and is handed over for the component
        // to fill.
        var weapon = disc.PoppingIn().Add(new ButtonWeapon { weaponType = type, textCount = count });
        disc.Tappable().Calls(weapon.OnClick);
        return weapon;
    }
}
