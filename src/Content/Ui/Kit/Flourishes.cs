namespace Farshore.Content.Ui;

/// <summary>Decoration that moves by itself, in real time, so that it goes on behind a paused game.</summary>
public static class Flourishes
{
    private static readonly Color[] ConfettiColors = [Tone.Gold, Tone.White, Color.Hex(0xFF6B5E), Color.Hex(0x7BE86A), Tone.Cyan];

    private static readonly Sprite Streamer =
        new("Streamer", 22, 14, canvas => canvas.Fill("M0 4Q11 -2 22 4V14Q11 8 0 14Z", Tone.White)) { Bleed = 1 };

    extension(SceneObject parent)
    {
        /// <summary>Beams that stand still, for the game to turn, unless a speed in degrees a second is given.</summary>
        public Image Rays(float size, float alpha = 0.5f, float speed = 0)
        {
            Image rays = parent.Picture(Skins.Rays, size, size, Tone.White.WithAlpha(alpha));
            if (speed != 0)
            {
                rays.Object.Moving((element, time) => element.LocalAngles = new Vector3(0, 0, -speed * time % 360));
            }

            return rays;
        }

        /// <summary>A twinkle at a point measured from the parent's centre.</summary>
        public SceneObject Sparkle(float x, float y, float size) => parent.Icon(Skins.Sparkle, size).Shift(x, y).Object
            .Moving((element, time) => element.LocalScale = new Vector3(0.7f + 0.35f * MathF.Sin(time * 3.2f + x + y)));

        /// <summary>Paper that keeps falling across the parent.</summary>
        public SceneObject Confetti(int count = 70)
        {
            SceneObject shower = parent.Area("Confetti");
            var dice = new Dice(count);
            for (int i = 0; i < count; i++)
            {
                (float across, float phase, float size) = (dice.Range(0f, 1f), dice.Range(0f, 1f), dice.Range(14f, 28f));
                Color color = ConfettiColors[i % ConfettiColors.Length];
                Image piece = i % 3 == 0
                    ? shower.Picture(Skins.Dot, 11, 11, color)
                    : shower.Picture(Streamer, size, size * 0.6f, color);
                piece.Object.Moving((element, time) => Flutter(element, across, phase + time * size / 150));
            }

            return shower;
        }

        /// <summary>Makes this element swell and shrink to draw the eye. It owns the element's scale.</summary>
        public SceneObject Pulsing(float amount = 0.06f) =>
            parent.Moving((element, time) => element.LocalScale = new Vector3(1 + amount * MathF.Sin(time * 5)));

        /// <summary>Poses this element on every frame while its canvas is shown, by the real time.</summary>
        public SceneObject Moving(Action<SceneObject, float> pose)
        {
            parent.Add(new Motion(pose));
            return parent;
        }
    }

    private static void Flutter(SceneObject piece, float across, float falls)
    {
        UiBox area = piece.Parent!.Rect().Box.Grown(new Vector2(20));
        piece.Rect().Offset = area.At(new Vector2(across, 1 - falls % 1)) + new Vector2(24 * MathF.Sin(falls * 17), 0);
        piece.LocalAngles = new Vector3(falls * 1900 % 360, 0, falls * 700 % 360);
    }

    /// <summary>Poses its element by the real time.</summary>
    private sealed class Motion(Action<SceneObject, float> pose) : UiComponent
    {
        protected override void OnShownFrame() => pose(Object, Clock.RealTime);
    }
}
