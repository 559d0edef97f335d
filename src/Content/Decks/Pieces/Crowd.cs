namespace Farshore.Content.Decks.Pieces;

/// <summary>
/// Labels that give way to each other: where two that are wanted would overlap on the screen, as the planes' counts in a
/// row do once the camera stands back, only the one nearer the captain shows.
/// </summary>
internal static class Crowd
{
    // Room left between two labels, in screen units, so that neighbours never touch.
    private const float Gap = 6;

    private static readonly List<Member> Members = [];
    private static readonly List<Member> Shown = [];
    private static Host? settledHost;
    private static int settledFrame;
    private static int joined;

    /// <summary>Whether a wanted member has the screen to itself, as this frame's camera shows it.</summary>
    public static bool IsClear(Member member)
    {
        if (settledHost != Host.Current || settledFrame != Clock.Frame)
        {
            Settle();
        }

        return member.isClear;
    }

    private static void Settle()
    {
        (settledHost, settledFrame) = (Host.Current, Clock.Frame);
        Shown.Clear();
        Members.RemoveAll(static member => !member.Exists());
        var camera = Host.Current.Scenery.MainCamera;
        foreach (var member in Members)
        {
            member.Measure(camera);
        }

        // Nearest first: the label by the captain is the one that he is busy with. Ties keep their order, lest two
        // labels at one distance take turns.
        Members.Sort(static (a, b) => a.distance != b.distance ? a.distance.CompareTo(b.distance) : a.order.CompareTo(b.order));
        foreach (var member in Members)
        {
            member.isClear = !member.isMeasured || !OverlapsShown(member);
            if (member.isMeasured && member.isClear)
            {
                Shown.Add(member);
            }
        }
    }

    private static bool OverlapsShown(Member member)
    {
        foreach (var other in Shown)
        {
            if (member.Overlaps(other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One label of the crowd, a member while it is enabled, with its place on the screen when last settled.</summary>
    internal sealed class Member(SceneObject label, Func<bool> isWanted) : Component
    {
        public readonly int order = joined++;
        public bool isClear = true;
        public bool isMeasured;
        public float distance;
        private UiBox box;

        public bool Overlaps(Member other) => box.Overlaps(other.box);

        /// <summary>Finds the label's box on the screen, when it is wanted and in front of the camera.</summary>
        public void Measure(Camera? camera)
        {
            var scale = camera?.BillboardScale(label.Position) * (label.Parent?.WorldScale.X ?? 1) ?? 0;
            isMeasured = camera is not null && scale > 0 && label.IsLive && label.Children.Count > 0 && isWanted();
            if (!isMeasured || camera is null)
            {
                return;
            }

            // A tag's first child is the plate that its text and icon stand on, and as large as they are.
            var plate = label.Children[0];
            var rect = plate.Rect();
            var offset = (plate.LocalPosition.AsVector2() + rect.Box.Centre) * scale;
            box = UiBox.Around(camera.WorldToScreen(label.Position).AsVector2() + offset, (rect.Size * scale) + new Vector2(Gap));
            distance = Singleton<PlayerController>.OrNull is { } captain ? Vector3.Distance(captain.Position, label.Position) : 0;
        }

        protected override void OnEnable() => Members.Add(this);

        protected override void OnDisable() => Members.Remove(this);
    }
}
