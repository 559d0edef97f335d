using Farshore.Content.Ui;

namespace Farshore.Content.Decks.Pieces;

/// <summary>
/// The small plate beside everything that can be upgraded. It shows a picture of its machine, and lies pale in the deck until
/// something can be bought there.
/// </summary>
public static class UpgradePads
{
    private const float Size = 1.4f * Canvas.UnitsPerWorldUnit;
    private const float Corner = 22;
    private const float SignReach = 3.4f;

    /// <summary>Lays the pad at a place in the world. It is a child of its object, and shows and hides with it.</summary>
    public static UpdateButtonProgress AddUpgradePad(this Upgradable target, Vector3 at, bool showsLevel = true)
    {
        SceneObject root = target.Object.Child("Upgrade pad").Scaled(DwellPad.RestScale);
        (root.Position, root.Rotation) = (at, Quaternion.Identity);
        SceneObject art = root.Child("Art").Scaled(1 / DwellPad.RestScale);
        SceneObject face = art.FloorCanvas("Pad");
        Image rim = face.Picture(Skins.Rounded(Corner), Size, Size);
        Image plate = face.Picture(Skins.Rounded(Corner - 5), Size - 10, Size - 10);
        Image fill = face.Picture(Skins.Rounded(Corner - 5), Size - 10, Size - 10, Tone.Gold);
        (fill.FillStyle, fill.Fill) = (FillStyle.Upward, 0);
        Image picture = face.Icon(null, Size * 0.82f);
        SceneObject monitor = AddMonitor(art, target, out SceneObject sign);
        if (showsLevel)
        {
            SceneObject tag = art.Billboard("Level").At(1.05f, 0, 0).ShownWithin(SignReach);
            SceneObject level = tag.Row("Words", gap: 3);
            level.Text("Lv", TypeSize.Label);
            level.Add(new LabelLevel { text = level.Text("1", TypeSize.Label) });
        }

        root.Add(new Lamp(target, rim, plate, picture, monitor));
        return root.Add(new UpdateButtonProgress
        {
            fill = fill,
            canvas = face,
            sign = sign,
            upgrades1 = target as ItemPlace,
            upgrades2 = target as ItemPlaceUpgrade,
            upgrades3 = target as Factory,
            upgrades4 = target as UnitStorage,
            upgrades5 = target as GunBase,
        });
    }

    /// <summary>The arrow that stands on the plate's corner, and the sign that blinks over it.</summary>
    private static SceneObject AddMonitor(SceneObject pad, Upgradable target, out SceneObject sign)
    {
        SceneObject monitor = pad.Child("Monitor").At(-0.5f, 0.3f, 0.6f);
        SpriteView picture = monitor.Add(new SpriteView { Size = new Vector2(0.7f), Facing = SpriteFacing.Billboard });
        sign = monitor.Billboard("Sign").At(0, 0.7f, -0.6f).ShownWithin(SignReach).Hidden();
        sign.Pill("Upgrade!", TypeSize.Caption, Tone.Green, out _);
        monitor.Add(new UpgradeSign { obj = sign });
        monitor.Add(new MonitorUpgrade { sprite = picture, iconUpgrade = Icons.ArrowUp, target = target.Object });
        return monitor;
    }

    /// <summary>Lights the plate while its monitor shows the arrow. Otherwise the monitor would only repeat the plate.</summary>
    private sealed class Lamp(Upgradable target, Image rim, Image plate, Image picture, SceneObject monitor) : Component
    {
        private readonly SpriteView arrow = monitor.Require<SpriteView>();

        protected override void OnFirstFrame()
        {
            picture.Sprite = target.GetUpgradeSprite();
            target.OnActionUpgrade += () => picture.Sprite = target.GetUpgradeSprite();
        }

        protected override void OnLateFrame()
        {
            bool isLit = arrow.Enabled = arrow.Sprite == Icons.ArrowUp;
            rim.Color = isLit ? Tone.White : Tone.Pale.WithAlpha(0.45f);
            plate.Color = isLit ? Tone.Green : Tone.Slate.WithAlpha(0.45f);
        }
    }
}
