/*
 * Defines the three shots of the soldiers as templates, each joining a look from ShotLooks or
 * Streaks to the component that carries its damage.
 */
using Farshore.Content.Effects;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Shots;

/// <summary>What the player's soldiers fire.</summary>
public static class CrewShots
{
    private const float BeamSeconds = 0.5f;
    private const float BeamLength = 7;

    public static Template RifleBullet { get; } = new("Marine's bullet", root => root.Add(new BulletSimple
    {
        speed = 18,
        damage = 1,
        art = root.Streak(Palette.Yellow, length: 1.8f, width: 0.42f),
        explodeFx = Blasts.Hit,
    }));

    /// <summary>Two pulses, which burn every enemy in the line.</summary>
    public static Template Beam { get; } = new("Commando's beam", root =>
    {
        // BeamSeconds sets both this life and the length of the animation below, so a change to
        // only one of them would part the damage from the picture.
        root.Add(new Laser { damage = 1, life = BeamSeconds, range = 0.4f });
        Streaks.Glow(root, Palette.Sky, size: 1.2f);
        SceneObject ray = root.Streak(Palette.Sky, BeamLength, width: 0.9f).Turned(yaw: 180);
        root.Add(new Animator()).Once("Burn", BeamSeconds, pose =>
        {
            // The ray thins as the phase grows, and the wave makes it flicker: at phase 0.5 with
            // the wave at 0 the width is 0.7.
            float width = 1.2f - pose.Phase + (0.2f * pose.Wave(swings: 4));
            pose.Scale(ray, width, width, 1);
        });
    });

    public static Template EnergyBolt { get; } = new("Paratrooper's bolt", root =>
    {
        root.Bolt(Palette.Sky, size: 0.7f);
        root.Add(new BulletEnergy { speed = 11, damage = 3, range = 2.5f, explodeFx = Blasts.EnergyHit });
    });
}
