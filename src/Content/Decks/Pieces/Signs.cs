using Farshore.Content.Ui;

namespace Farshore.Content.Decks.Pieces;

/// <summary>The labels and bars of things in the world. Each place is in its parent's space.</summary>
public static class Signs
{
    extension(SceneObject parent)
    {
        /// <summary>A floating count beside an icon.</summary>
        public Label CountTag(Vector3 at, Sprite? icon)
        {
            parent.WorldTag(icon, "0", out Label count, TypeSize.Label).At(at);
            return count;
        }

        /// <summary>A floating bar. Its object may be switched on and off.</summary>
        public Progress ProgressBar(Vector3 at) =>
            parent.WorldBar(Tone.Lime, out Image fill).At(at).Add(new Progress { progress = fill });

        /// <summary>A hidden floating tag, such as the one that asks for metal.</summary>
        public SceneObject HiddenTag(Vector3 at, Sprite? icon, string text) =>
            parent.WorldTag(icon, text, out _).At(at).Hidden();

        /// <summary>A hidden message over a pad, which puts itself away soon after it is shown.</summary>
        public SceneObject Notice(string text) =>
            parent.HiddenTag(new Vector3(0, 2.7f, 0), Icons.Warning, text).Add(new Fleeting()).Object;

        /// <summary>A word or a number before a round pad.</summary>
        public Label FloorCaption(string text) =>
            parent.FloorCanvas("Caption").At(StepPads.Diameter / 2 + 0.3f, 0.06f, 0).Text(text, TypeSize.Heading);
    }

    /// <summary>Grows in when it is shown, and puts itself away a moment later.</summary>
    private sealed class Fleeting : Component
    {
        private const float Seconds = 2;

        protected override void OnEnable()
        {
            Object.GrowFrom(0.3f, seconds: 0.25f);
            CallAfterReal(Seconds, () => Object.Active = false);
        }
    }
}
