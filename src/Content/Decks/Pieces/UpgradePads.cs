using Farshore.Content.Ui;

namespace Farshore.Content.Decks.Pieces;

/// <summary>The green pad beside everything that can be upgraded, with its monitor, its blinking sign and its level.</summary>
public static class UpgradePads
{
    public const float Diameter = 1.6f;

    private const float MonitorSize = 0.95f;

    /// <summary>Lays the pad at a place in the world. It is a child of its object, and shows and hides with it.</summary>
    public static UpdateButtonProgress AddUpgradePad(this Upgradable target, Vector3 at, bool showsLevel = true)
    {
        SceneObject root = target.Object.Child("Upgrade pad").Scaled(DwellPad.RestScale);
        (root.Position, root.Rotation) = (at, Quaternion.Identity);
        SceneObject art = root.Child("Art").Scaled(1 / DwellPad.RestScale);
        SceneObject face = art.FloorPad(Glyphs.Upgrade, Tone.Green, out Image ring, Diameter);
        if (showsLevel)
        {
            SceneObject level = face.Row("Level", gap: 3).Shift(0, -Diameter / 2 * Canvas.UnitsPerWorldUnit);
            level.Text("Lv");
            level.Add(new LabelLevel { text = level.Text("1", TypeSize.Number) });
        }

        return root.Add(new UpdateButtonProgress
        {
            fill = ring,
            canvas = face,
            sign = AddMonitor(art, target),
            upgrades1 = target as ItemPlace,
            upgrades2 = target as ItemPlaceUpgrade,
            upgrades3 = target as Factory,
            upgrades4 = target as UnitStorage,
            upgrades5 = target as GunBase,
        });
    }

    /// <summary>A small picture of what the pad upgrades. Gives back the sign that blinks over it.</summary>
    private static SceneObject AddMonitor(SceneObject pad, Upgradable target)
    {
        SceneObject monitor = pad.Child("Monitor").At(-0.45f, MonitorSize / 2, 0.62f);
        SpriteView picture = monitor.Add(new SpriteView { Size = new Vector2(MonitorSize), Facing = SpriteFacing.Billboard });
        SceneObject sign = monitor.Billboard("Sign").At(0, 0.75f, 0).Hidden();
        sign.Pill("Upgrade!", TypeSize.Caption, Tone.Green, out _);
        monitor.Add(new UpgradeSign { obj = sign });
        monitor.Add(new MonitorUpgrade { sprite = picture, iconUpgrade = Icons.ArrowUp, target = target.Object });
        return sign;
    }
}
