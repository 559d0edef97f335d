/*
 * Builds the opening scene in two halves: a fleet sailing on the sea, and a canvas with logo,
 * progress bar and loading components. LoadingShow joins them, filling the bar, closing the cloud
 * curtain made for the fleet's camera, and then calling Loading to load the game. The fleet's
 * parts and camera are children of one object, so a single movement carries them all.
 */
using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Ui;

namespace Farshore.Content.Scenes;

/// <summary>The first scene: it brings the lasting objects, and shows the title over a carrier under way.</summary>
public static class LoadingScene
{
    /// <summary>
    /// Index into Carriers.Plans; the title shows this ship whatever level the player has saved.
    /// </summary>
    private const int ShipTier = 0;
    private const float ShipSpeed = 7;
    private const float FieldOfView = 38;

    /// <summary>On a narrower screen the view widens, to keep the escort in the picture.</summary>
    private const float SceneWidth = 1220;

    private static readonly Vector3[] EscortPlaces = [new(19, 5.4f, -3), new(1, 7.6f, 19), new(9, 4.6f, 19.5f)];

    private static readonly (Vector3 Place, float Scale)[] CloudPlaces =
        [(new(-12, 15, -70), 4), (new(-70, 21, 22), 2.2f), (new(-95, 11, 10), 4.4f), (new(-45, 9, -95), 3)];

    public static void Build(Scene scene)
    {
        scene.AddLastingObjects();
        scene.Root("Reminder").Add(new PushNotificator { ChannelID = "daily_reward" });
        scene.AddSea();
        // The fleet is built before the canvas because the curtain needs its camera.
        var camera = AddFleet(scene.Root("Fleet"));

        var title = scene.Root("Loading").AsCanvas();
        title.Add(new Loading());
        title.Add(Foresight.OfTitle());
        title.Picture(Emblem.Logo, Emblem.Logo.Size.X * 0.9f, Emblem.Logo.Size.Y * 0.9f).Pin(Anchor.Top, y: 18);
        title.Bar(520, 40, Tone.Gold, out var fill, out var caption).Pin(Anchor.Bottom, y: 40);
        caption.Text = "Setting sail...";
        // The group is added to the title canvas itself, for LoadingShow to fade once the bar is
        // full.
        title.Add(new LoadingShow(fill, title.Add(new UiGroup()), Clouds.Curtain(camera)));
    }

    /// <summary>The ship, its escort and the camera, which all travel together. Returns the camera.</summary>
    private static SceneObject AddFleet(SceneObject fleet)
    {
        var plan = Carriers.Plans[ShipTier];
        var ship = fleet.Child("Ship");
        Carriers.Build(ship, ShipTier);
        foreach (var slot in Enumerable.Range(0, 5))
        {
            // Slots run from z = -7 to 9.8 in steps of 4.2, with levels alternating 0, 1, 0, 1, 0.
            Aircraft.Fighter(ship.Child("Parked").At(-3.6f, 0, (slot * 4.2f) - 7).Turned(yaw: 20).Scaled(1.2f), level: slot % 2);
        }

        // Wakes hang from the fleet, not the ship, so they stay level on the sea while the ship
        // rolls.
        fleet.AddEffect(Fx.Wake, scale: 1.5f, playing: true).Object
            .At(plan.CentreX + plan.HalfBeam - 1.2f, SceneBasics.SeaLevel, plan.HalfLength);
        fleet.AddEffect(Fx.Wake, scale: 3.5f, playing: true).Object.At(plan.CentreX, SceneBasics.SeaLevel, -plan.HalfLength - 3);
        var escort = Array.ConvertAll(EscortPlaces, place => AddEscort(fleet.Child("Escort").At(place).Scaled(1.3f)));
        foreach (var (place, scale) in CloudPlaces)
        {
            Clouds.Drifting(fleet, place, scale).Turned(yaw: -30);
        }

        fleet.Add(new Animator { Unscaled = true }).Once("Sail", 60, pose =>
        {
            // At 7 a second the fleet covers 420 in the 60 seconds of the animation.
            pose.Move(fleet, 0, 0, ShipSpeed * pose.Seconds);
            pose.Turn(ship, 0.5f * pose.Wave(14), 0, 0.8f * pose.Wave(11));
            for (var i = 0; i < escort.Length; i++)
            {
                // This adds to the fleet's own movement, so the escort slowly pulls ahead. The
                // offset of 0.3 per plane keeps them from bobbing in step.
                pose.Move(escort[i], 0, 0.4f * pose.Wave(20, i * 0.3f), pose.Seconds);
                pose.Turn(escort[i], 0, 0, -14 + (8 * pose.Wave(20, i * 0.3f)));
            }
        });

        var camera = fleet.Child("Camera").At(38, 12, 23).Turned(11, 240);
        // Widens in proportion below 1220: a width of 610 doubles 38 to 76, while wider screens
        // keep 38. The width is read once, at build.
        camera.Add(new Camera { FieldOfView = FieldOfView * MathF.Max(1, SceneWidth / Screen.Size.X) });
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (110, 380);
        return camera;
    }

    private static SceneObject AddEscort(SceneObject plane)
    {
        Array.ForEach(Aircraft.Fighter(plane, level: 0).WingTips, tip => Streaks.WingTrail(tip));
        return plane;
    }
}
