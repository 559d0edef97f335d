using Farshore.Content.Decks.Pieces;
using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Sounds;

namespace Farshore.Content.Decks;

/// <summary>What the game manager puts into the world for the player to gain: coins, stars and the supply box.</summary>
public static class Loot
{
    private const float BoxDropHeight = 14;
    private const float BoxDropSeconds = 3;

    public static Template Coin { get; } = new("Coin", root =>
    {
        SceneObject spinning = root.Child("Spin").At(0, 0.4f, 0);
        spinning.Attach(Goods.Coin).Turned(pitch: 90).Scaled(1.3f);
        spinning.Add(new Spinner(Vector3.UnitY, degreesPerSecond: 160));
        root.Add(new MoneyFlyUi());
    });

    public static Template Star { get; } = new("Star", root =>
    {
        root.Show(Goods.Star);
        root.Add(new StarFly());
    });

    /// <summary>Floats down under its parachute, and can be opened once it has landed.</summary>
    public static Template SupplyBox { get; } = new("Supply box", root =>
    {
        SceneObject crate = root.Child("Crate");
        SupplyBoxRig rig = Props.SupplyBox(crate);
        rig.Shadow.SetParent(root);
        foreach (SceneObject piece in rig.Pieces)
        {
            piece.Add(new Body { IsKinematic = true, Mass = 0.6f });
        }

        ParticleEffect dust = root.AddEffect(Fx.DustRing);
        BoxPresent box = root.Add(new BoxPresent { parts = rig.Pieces, boxCenter = rig.Centre, shadow = rig.Shadow });
        box.onBurst = root.Add(new SoundSource { Clip = Sfx.CrateBreaks }).Play;
        root.Add(new Animator()).Once("Drop", BoxDropSeconds, pose =>
        {
            float left = MathF.Max(0, 1 - pose.Phase / 0.9f);
            pose.Move(crate, 0, BoxDropHeight * left, 0);
            pose.Turn(crate, pitch: 14 * left * pose.Wave(swings: 2), yaw: 120 * left);
            pose.Scale(rig.Parachute, 1 - pose.Ramp(0.9f, 1));
        }).State("Drop").At(0.9f, () =>
        {
            dust.Play();
            SoundManager.instance.PlaySound(Sfx.Stack.Name);
            box.EnableBox();
        });
    });

    /// <summary>An enemy's shell on its way to a target on deck.</summary>
    public static Template IncomingShell { get; } = new("Incoming shell", root => root.Show(Goods.Bomb));

    /// <summary>A few loose rounds that drop onto the runway after the very first fight.</summary>
    public static SceneObject SpareBullets(Scene scene)
    {
        const int Rounds = 6;
        SceneObject root = scene.Root("Spare bullets").At(0.4f, 0.2f, -1.6f);
        for (int i = 0; i < Rounds; i++)
        {
            SceneObject round = root.Attach(Goods.Bullet).Turned(yaw: 360f * i / Rounds);
            round.At(round.Forward * 0.75f).Add(new ItemDrop { itemType = ItemType.bullet, dist = 1.6f });
        }

        return Unlocks.DropsIn(root);
    }
}
