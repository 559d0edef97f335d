namespace Farshore.Content.Ui.Hud;

/// <summary>A button for each charged gun and each special weapon, and the manned gun's pips.</summary>
public static class ArmsButtons
{
    private const float PipSize = 38;
    private const int PipsPerRow = 16;

    private static readonly Template Pip = new("Pip", root => root.Sized(PipSize, PipSize).Add(new Image { KeepsAspect = true }));

    private static readonly Sprite EmptyPip = new("Empty pip", PipSize, PipSize, canvas =>
        canvas.Inked(Figure.Circle(PipSize / 2, PipSize / 2, 7), Wash.Down(Tone.Ink, Tone.Slate), 1.5f));

    public static void Build(SceneObject parent, IReadOnlyList<GunBase> shipGuns)
    {
        // The guns' buttons come and go all the time, so they line up behind the weapons, which then keep their places.
        var row = parent.Row("Arms", 10, Anchor.Bottom).Pin(Anchor.BottomRight, 20, 18);
        row.Require<RowLayout>().IsReversed = true;
        row.Add(new PanelWeapons
        {
            buttons = [WeaponButton(row, WeaponType.rockets, Icons.Airstrike), WeaponButton(row, WeaponType.bomb, Icons.Nuke)],
        });
        row.Add(new PanelGunConnect { buttons = [.. shipGuns.GroupBy(IconOf).Select(kind => GunButton(row, kind.Key, kind))] });
    }

    public static PanelBullets Pips(SceneObject parent)
    {
        var tray = parent.Grid("Pips", PipsPerRow, PipSize, PipSize, 0).Padded(14, 10).Pin(Anchor.Bottom, 0, 16);
        return tray.Wearing(Skins.Dark(Edge.Card with { Lip = 2 }), Tone.White).Hidden().Add(new PanelBullets
        {
            image = Pip,
            info = [.. Enum.GetValues<ItemType>().Select(type => new PanelBulletsInfo(type, Icons.Of(type), EmptyPip))],
        });
    }

    private static Sprite IconOf(GunBase gun) => gun switch
    {
        Gun => Icons.RocketLauncher,
        Gun2 => Icons.MachineGun,
        GunLaser => Icons.LaserTurret,
        _ => Icons.EnergyCannon,
    };

    private static ButtonGunConnect GunButton(SceneObject row, Sprite icon, IEnumerable<GunBase> guns)
    {
        var root = row.Area(icon.Name, 112, 126);
        var disc = root.Area("Disc", 112, 112).Wearing(Skins.Disc(112), Tone.Gold).Pin(Anchor.Top);
        disc.Area("Porthole", 88, 88).Wearing(Skins.Porthole(88), Tone.Sky).Shift(0, 4).Icon(icon, 58).Shift(0, 6);
        var charge = disc.Picture(Skins.Ring, 92, 92, Tone.Cyan).Shift(0, 4);
        charge.FillStyle = FillStyle.Clockwise;
        var tag = disc.Area("Tag", 104, 36).Wearing(Skins.Button(36), Tone.Green).CentreOn(Anchor.Bottom, 0, 6);
        var connect = root.PoppingIn().Add(new ButtonGunConnect
        {
            guns = [.. guns],
            imageFill = charge,
            progress = charge.Object,
            textState = tag.Text("").Inset(6, 0, 6, 4),
        });
        disc.Tappable().Calls(connect.OnConnect);
        return connect;
    }

    private static ButtonWeapon WeaponButton(SceneObject row, WeaponType type, Sprite icon)
    {
        var disc = row.Area(icon.Name, 92, 92).Wearing(Skins.Disc(92), Tone.Red);
        disc.Area("Porthole", 70, 70).Wearing(Skins.Porthole(70), Tone.Gold).Shift(0, 3).Icon(icon, 60);
        var stock = disc.Area("Stock", 36, 36).Wearing(Skins.Porthole(36), Tone.White).Shift(31, -29);
        var count = stock.Text("", TypeSize.Label, Tone.Ink).Inset(4);
        var weapon = disc.PoppingIn().Add(new ButtonWeapon { weaponType = type, textCount = count });
        disc.Tappable().Calls(weapon.OnClick);
        return weapon;
    }
}
