/*
 * Draws the wheel's rim, face and pointer as vector sprites, and assembles them into a scene
 * object with lamps, prizes and a ticking needle. Sector positions come from WheelRotate, both for
 * the painted wedges and for the prizes, so the two stay aligned. The prizes hang on the face and
 * turn with it, while the rim, lights and needle stay on the fixed stand. Build returns the
 * WheelRotate that holds the face, and the prizes in the order of their sectors. The needle's
 * Ratchet only watches the face's angle and never turns it.
 */
using Farshore.Content.Sounds;

namespace Farshore.Content.Ui.Hud;

/// <summary>A wheel of five coloured sectors in a ring of lamps, under a red pointer.</summary>
public static class PrizeWheel
{
    private const float Radius = 304;
    private const float FaceRadius = 258;
    private const float PrizeRadius = 162;
    /// <summary>
    /// Half the angle of a sector in degrees: with five sectors it is 36, which serves both as the
    /// wedge's reach to each side and as the spacing of the ticks.
    /// </summary>
    private const float HalfSector = 180f / WheelRotate.Sectors;
    private const int Lamps = 20;
    /// <summary>
    /// Indexed by sector when the face is painted, so there must be at least as many colours as
    /// WheelRotate.Sectors.
    /// </summary>
    private static readonly Color[] SectorColors = [Tone.Purple, Tone.Blue, Tone.Green, Tone.Red, Tone.Teal];

    /// <summary>
    /// Painted from back to front: shadow, dark edge, gold side, gold ring, dark inner edge, lamps.
    /// The visible ring runs from 263 to 297, and the lamps sit at its middle, 280. AddLights
    /// repeats that distance, so the two must change together.
    /// </summary>
    private static readonly Sprite Rim = Centred("Wheel rim", Radius, canvas =>
    {
        canvas.Fill(Figure.Circle(0, 16, Radius), Wash.Blurred(Tone.Ink.WithAlpha(0.45f), 10));
        canvas.Fill(Figure.Circle(0, 8, Radius) + Figure.Circle(0, 0, Radius), Tone.Ink);
        canvas.Fill(Figure.Circle(0, 8, Radius - 6), Tone.Gold.Darker(1.5f));
        canvas.Fill(Figure.Circle(0, -1, Radius - 7), Wash.Down(Tone.Gold.Lighter(), Tone.Gold, Tone.Gold.Darker(0.6f)));
        canvas.Fill(Figure.Circle(0, 0, FaceRadius + 5), Tone.Ink);
        for (int i = 0; i < Lamps; i++)
        {
            var lamp = Figure.Polar(i * 360f / Lamps, 280);
            canvas.Fill(Figure.Circle(lamp.X, lamp.Y, 11), Color.Hex(0xA85A0A));
            canvas.Fill(Figure.Circle(lamp.X, lamp.Y, 8.5f), Color.Hex(0xFFE9A0));
        }
    });

    private static readonly Sprite Face = Centred("Wheel face", FaceRadius, canvas =>
    {
        for (int i = 0; i < WheelRotate.Sectors; i++)
        {
            var color = SectorColors[i];
            float middle = WheelRotate.SectorAngle(i);
            var sector = Figure.Wedge(FaceRadius, middle - HalfSector, middle + HalfSector);
            canvas.Fill(sector, Wash.Radial(0, 0, FaceRadius, color.Lighter(1.4f), color.Lighter(0.5f), color));
            canvas.Stroke(sector, Tone.Ink, 5);
        }

        // A stroke 18 wide centred 9 inside the edge covers radii 240 to 258, which shades the
        // border of the face without spilling over it.
        canvas.Stroke(Figure.Circle(0, 0, FaceRadius - 9), Tone.Ink.WithAlpha(0.2f), 18);
    });

    /// <summary>
    /// Drawn around its own middle with the tip downwards, so that tilting the picture swings it
    /// about that point. The tip reaches about 55 below the middle; with the needle placed at 286,
    /// it ends near 231, inside the face's 258.
    /// </summary>
    private static readonly Sprite Needle = Centred("Wheel pointer", 60, canvas =>
    {
        Figure needle = "M-6 50Q0 60 6 50L42 -26Q48 -44 30 -44H-30Q-48 -44 -42 -26Z";
        canvas.Shadow(needle.Moved(0, 5));
        canvas.Inked(needle, Wash.Down(Tone.Red.Lighter(), Tone.Red, Tone.Red.Darker()), 5);
        canvas.Fill("M0 -38H30Q40 -38 37 -28L0 48Z", Tone.Ink.WithAlpha(0.15f));
        canvas.Stroke("M-27 -31H-6", Tone.White.WithAlpha(0.7f), 6);
    });

    /// <summary>Builds the wheel left of the screen's middle, over the backdrop and under all else.</summary>
    public static WheelRotate Build(SceneObject screen, out List<UIWheelItem> prizes)
    {
        var stand = screen.Area("Wheel", 2 * Radius, 2 * Radius).Shift(-274, -22).Scaled(0.97f);
        // The screen's first child is the backdrop, so index 1 puts the wheel just above it and
        // below the texts and buttons that were added earlier.
        stand.SiblingIndex = 1;
        stand.Rays(1400, 0.5f, speed: 6);
        stand.Picture(Rim, 2 * Radius, 2 * Radius);
        AddLights(stand);
        var face = stand.Picture(Face, 2 * FaceRadius, 2 * FaceRadius).Object;
        // An item's place in the list is its sector number, and its parent is the face, so it
        // travels with its wedge.
        prizes = [.. Enumerable.Range(0, WheelRotate.Sectors).Select(sector => Prize(face, sector))];
        stand.Medallion(Glyphs.Anchor, 108, Tone.Gold, out var anchor);
        anchor.Color = Tone.Ink;
        var needle = stand.Picture(Needle, 120, 120).Shift(0, 286).Object;
        needle.Add(new Ratchet(face, needle.Add(new SoundSource())));
        return new WheelRotate { wheel = face, secondSpeed = 420, timeSecondMode = 0.3f, timeBeforeStop = 1.2f };
    }

    private static Sprite Centred(string name, float radius, Action<SkiaSharp.SKCanvas> paint) =>
        new(name, 2 * radius, 2 * radius, canvas => canvas.Around(radius, radius, 1, 0, () => paint(canvas)))
        {
            // Room for paint beyond the square. The rim needs it, as its shadow is shifted 16 down
            // and blurred by 10, whereas this gives about 43.
            Bleed = radius / 7,
        };

    /// <summary>Lights every other lamp, and lets the light hop to their neighbours.</summary>
    private static void AddLights(SceneObject stand)
    {
        const float pitch = 360f / Lamps;
        // The whole ring of lights turns by one lamp and back as time * 3 passes each whole
        // number: at 0.4 the product is 1.2, which gives 1 and a tilt of 18 degrees, and at 0.7 it
        // is 2.1, which gives 0 again.
        var lights = stand.Area("Lights", 0, 0).Moving((ring, time) => ring.Tilted((int)(time * 3) % 2 * pitch));
        for (int i = 0; i < Lamps; i += 2)
        {
            var lamp = Figure.Polar(i * pitch, 280);
            lights.Picture(Skins.Glow, 56, 56).Shift(lamp.X, lamp.Y).Object.Picture(Skins.Dot, 17, 17);
        }
    }

    private static UIWheelItem Prize(SceneObject face, int sector)
    {
        var place = Figure.Polar(WheelRotate.SectorAngle(sector), PrizeRadius);
        // Y changes sign because the figures are drawn with Y pointing down, while Shift counts
        // upwards.
        var prize = face.Area("Prize", 0, 0).Shift(place.X, -place.Y);
        // Undoes the turn of the face continually, so that the icon and amount stay upright as the
        // wheel spins.
        prize.Moving((upright, _) => upright.Rotation = Quaternion.Identity);
        var icon = prize.Icon(Icons.Star, 84).Shift(0, 26);
        return prize.Add(new UIWheelItem { image = icon, text = prize.Text("", 52).Shift(0, -40) });
    }

    /// <summary>Flicks the pointer, with a tick, each time that the face has turned by half a sector.</summary>
    private sealed class Ratchet(SceneObject face, SoundSource sound) : Component
    {
        private const float Flick = 14;
        private const float SettleRate = 14;

        private int notch;
        private float tilt;

        protected override void OnLateFrame()
        {
            // The cast drops the fraction, so with notches of 36 degrees an angle of 100 gives 2
            // and 110 gives 3. Only a change counts, in either direction, and several notches
            // passed within one frame make a single tick.
            int now = (int)(face.LocalAngles.Z / HalfSector);
            if (now != notch)
            {
                (notch, tilt) = (now, Flick);
                sound.PlayOnce(Sfx.WheelTick);
            }

            // Eases the needle back by a share of what is left: at 60 frames a second that is
            // about 0.23, so a flick of 14 falls to roughly 10.7 in one frame. A new notch
            // restarts it at the full flick.
            tilt = Maths.Lerp(tilt, 0, SettleRate * Clock.RealDelta);
            Object.Tilted(tilt);
        }
    }
}
