/*
 * Assembles the captain as a chain of scene objects: the root walks, the harness below it carries
 * size and the bailout flight, and the body below that holds the animated figure. Build adds the
 * components to these and returns the PlayerMove, which receives the camera root, the animations
 * and the two start points.
 */
using Farshore.Content.Config;
using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Ui;

namespace Farshore.Content.Decks;

/// <summary>The player's character.</summary>
public static class Captain
{
    private const float Speed = 5.5f;
    private const float Size = 1.12f;
    /// <summary>
    /// Half a turn from CameraRig.RestYaw, 270, so he looks toward the lens.
    /// </summary>
    private const float FacingCamera = 90;

    /// <summary>Where he starts on every ship: on the runway, clear of all pads.</summary>
    public static Vector3 DeckStart { get; } = new(1.3f, 0, 0.6f);

    /// <summary>Builds him. The home base moves <see cref="PlayerMove.basePosition"/> ashore.</summary>
    public static PlayerMove Build(Scene scene, SceneObject cameraRoot)
    {
        // The start points hang from a root of their own, so they stay put while he walks.
        SceneObject starts = scene.Root("Starts");
        SceneObject root = scene.Root("Captain").At(DeckStart).Turned(yaw: FacingCamera);
        CaptainRig rig = Characters.Captain(root);
        rig.Figure.Add(new CharacterMarker());
        SceneObject body = rig.Figure.Parent!;
        SceneObject harness = root.Child("Harness");
        rig.Animator.State("Win").At(0.1f, () => Celebrations.Confetti.Create(root.Position + Vector3.UnitY));
        // Bailout moves and scales the harness, so the root keeps its place on deck during the
        // leap.
        body.SetParent(harness);
        harness.Scaled(Size);
        // An object of its own gives Bailout an Animator apart from the figure's, which
        // PlayAnimations drives.
        root.Child("Bailout").Add(new Bailout(harness, rig.Shadow));
        // Chosen so that this scale times PlayerBackpack2.ItemScale comes to
        // ItemTable.CarriedScale.
        rig.Backpack.Child("Goods").Scaled(ItemTable.CarriedScale / PlayerBackpack2.ItemScale).Add(new PlayerBackpack2());
        root.Add(new Pockets(root.Add(new SoundSource())));
        root.Add(new PlayerController
        {
            animatorFX = CoinPop(root),
            gettingFX = root.Child("Chest").At(0, 1.1f, 0).AddEffect(Fx.Pickup, scale: 0.7f),
            extinguisher = rig.Extinguisher,
            extinguisher_fom = rig.Nozzle.AddEffect(Fx.Foam),
            speechBubble = root.WorldTag(null, "Aye, aye!", out _).At(0, 2.6f, 0).Hidden(),
        });
        return root.Add(new PlayerMove
        {
            speedMove = Speed,
            cameraRoot = cameraRoot,
            playAnimations = root.Add(new PlayAnimations { animator = rig.Animator }),
            particles = root.AddEffect(Fx.RunDust),
            battlePosition = starts.Child("Deck").At(DeckStart),
            basePosition = starts.Child("Base").At(DeckStart),
        });
    }

    /// <summary>A "+1" that jumps from his cap for each coin.</summary>
    private static Animator CoinPop(SceneObject captain)
    {
        // Starts hidden, and the event near the end of the clip hides it again, so the sign shows
        // only while it pops.
        SceneObject root = captain.Child("Coin pop").At(0, 2.1f, 0).Hidden();
        SceneObject sign = root.Billboard("Sign");
        SceneObject row = sign.Row("Gain", gap: 2);
        row.Text("+1", TypeSize.Number).Gilded();
        row.Icon(Icons.Coin, 30);
        Animator animator = root.Add(new Animator()).Once("MoneyFx", seconds: 0.6f, pose =>
        {
            pose.Move(sign, 0, 0.9f * pose.Phase, 0);
            // Shrinks over the last 30 percent of the clip, so little is left to see when
            // HideObject runs at 0.98.
            pose.Scale(sign, 1 - pose.Ramp(0.7f, 1));
        });
        animator.State("MoneyFx").At(0.98f, root.Add(new AnimationEvent()).HideObject);
        return animator;
    }
}
