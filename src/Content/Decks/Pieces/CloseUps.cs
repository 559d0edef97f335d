namespace Farshore.Content.Decks.Pieces;

/// <summary>Keeps a busy deck calm: a label pops up as the captain comes near, and is put away behind him.</summary>
public static class CloseUps
{
    private const float FigureHeight = 2;

    /// <summary>
    /// Shows a canvas only within reach of the captain, and only while it has something to say; one that gives way
    /// also hides while another of its kind, nearer the captain, would overlap it on the screen.
    /// </summary>
    public static SceneObject ShownWithin(this SceneObject canvas, float reach, Func<bool>? matters = null, bool givesWay = false)
    {
        var closeUp = canvas.Add(new CloseUp(canvas.Require<Canvas>(), reach, matters));
        if (givesWay)
        {
            closeUp.crowded = canvas.Add(new Crowd.Member(canvas, closeUp.HasSomethingToSay));
        }

        return canvas;
    }

    /// <summary>
    /// Whether a label that is drawn over everything would lie on the captain's figure on the screen, and so hide him and
    /// the pad under him.
    /// </summary>
    public static bool IsOverCaptain(this SceneObject label, float screenReach)
    {
        if (Singleton<PlayerController>.OrNull is not { } captain || Host.Current.Scenery.MainCamera is not { } camera)
        {
            return false;
        }

        var tag = camera.WorldToScreen(label.Position);
        var feet = camera.WorldToScreen(captain.Position);
        var head = camera.WorldToScreen(captain.Position + (Vector3.UnitY * FigureHeight));
        return tag.Z > 0 && MathF.Abs(tag.X - feet.X) < screenReach
            && tag.Y > MathF.Min(feet.Y, head.Y) - screenReach && tag.Y < MathF.Max(feet.Y, head.Y) + screenReach;
    }

    public static Progress ShownWithin(this Progress bar, float reach)
    {
        bar.Object.ShownWithin(reach);
        return bar;
    }

    /// <summary>Pops a label in while it is wanted, and out again.</summary>
    private sealed class CloseUp(Canvas canvas, float reach, Func<bool>? matters) : Component
    {
        private const float PopSeconds = 0.18f;

        public Crowd.Member? crowded;
        private float shown;

        private bool IsWanted => HasSomethingToSay() && (crowded is null || Crowd.IsClear(crowded));

        public bool HasSomethingToSay() =>
            Singleton<PlayerController>.OrNull?.IsWithin(reach, Position) != false && matters?.Invoke() != false;

        protected override void OnEnable() => Show(IsWanted ? shown : 0);

        protected override void OnLateFrame()
        {
            float wanted = IsWanted ? 1 : 0;
            if (shown != wanted)
            {
                Show(Maths.MoveTowards(shown, wanted, Clock.Delta / PopSeconds));
            }
        }

        private void Show(float share)
        {
            shown = share;
            canvas.Enabled = share > 0;
            Object.Scaled(share > 0 ? share * (2 - share) : 1);
        }
    }
}
