/*
 * Builds the sights as children of a muzzle or a gun, through extension methods of SceneObject.
 * Lines and beams get a SightLine, which each frame ends them, and puts their spot, on the first
 * thing in the way. AimLine, LaserBeam and LockMarker come hidden and must be shown by their user,
 * while BlastMarker and Arc do not.
 */
using Farshore.Content.Effects;
using Farshore.Content.Models.Kit;
using Farshore.Content.Sounds;
using Farshore.Content.Ui;

namespace Farshore.Content.Arsenal;

/// <summary>What shows a gunner where he is aiming: lines, beams, arcs and markers.</summary>
internal static class Sights
{
    public static readonly Color LaserLight = Color.Hex(0xE85CFF);

    /// <summary>
    /// The dash covers 44 of the tile's 64 pixels, from 8 to 52, so repeated tiles leave gaps of
    /// 20. It is white so that the material's colour can tint it.
    /// </summary>
    private static readonly Texture Dashes = Texture.Painted(
        "Dashes", 64, 32, canvas => canvas.Inked(Figure.Box(8, 5, 44, 22, radius: 11), Color.White, outline: 2), Sampling.Tiled);

    private static readonly Sprite Reticle = new("Reticle", 128, 128, canvas => canvas.Around(64, 64, 1, 0, () =>
    {
        Figure ticks = "M0 -58V-30M0 58V30M-58 0H-30M58 0H30";
        canvas.Stroke(Figure.Circle(0, 0, 45) + ticks, Color.White, width: 12);
        // Drawn over the wider white stroke, which stays visible as a rim of 2.5 units on either
        // side, so the order counts.
        canvas.Stroke(Figure.Circle(0, 0, 45) + ticks, Tone.Red, width: 7);
    }));

    extension(SceneObject parent)
    {
        public SceneObject AimLine(Color color)
        {
            SceneObject root = parent.Child("Aim line").Hidden();
            LineView line = root.Add(Dashed(color, width: 0.3f));
            root.Add(new SightLine(line, root.Spot(color), LayerMask.Of(Layer.Enemy, Layer.Ground)));
            return root;
        }

        /// <summary>A dot that no scenery covers.</summary>
        public SceneObject Spot(Color color)
        {
            SceneObject spot = parent.Billboard("Spot");
            spot.Picture(Skins.Disc(36), 36, 36, color);
            return spot;
        }

        public SceneObject LaserBeam(bool hums)
        {
            SceneObject root = parent.Child("Beam").Hidden();
            Streaks.Glow(root, LaserLight, size: 1.8f);
            SceneObject spot = Streaks.Glow(root, LaserLight, size: 2.6f).Object;
            // Casts.Ground stops the beam, where AimLine names the enemy layer as well.
            root.Add(new SightLine(Streaks.Beam(root, LaserLight, width: 0.6f), spot, Casts.Ground));
            if (hums)
            {
                root.Add(new SoundSource { Clip = Sfx.LaserLoop, Loop = true, PlayOnEnable = true });
            }

            return root;
        }

        /// <summary>The hidden crosshair that locks on to an enemy. No scenery covers it.</summary>
        public SceneObject LockMarker()
        {
            SceneObject marker = parent.Billboard("Lock marker").Hidden();
            marker.Icon(Reticle, 170).Object.Pulsing();
            return marker;
        }

        /// <summary>A turning crosshair on the ground, as wide as a blast.</summary>
        public SceneObject BlastMarker(float radius)
        {
            SceneObject marker = parent.Child("Blast marker");
            SceneObject ring = marker.Child("Ring").At(0, 0.2f, 0);
            // The ring's outer edge lies 51 of the picture's 128 units from the middle, so a size
            // of 2.6 radii brings it close to the blast's edge: for radius 3 the picture is 7.8
            // wide and the ring reaches 3.1.
            ring.Add(new SpriteView { Sprite = Reticle, Size = new Vector2(radius * 2.6f), Facing = SpriteFacing.Flat });
            ring.Add(new Spinner(Vector3.UnitY, degreesPerSecond: 70));
            return marker;
        }

        public LineView Arc() => parent.Child("Arc").Add(Dashed(Tone.Orange, width: 0.55f));
    }

    private static LineView Dashed(Color color, float width) => new()
    {
        Width = width,
        Material = new Material { Color = color, Texture = Dashes, Blend = Blend.Alpha, TextureScale = new(0.8f, 1) },
    };
}
