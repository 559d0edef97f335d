/*
 * Builds the two HUD widgets as extension methods on the scene object that is to hold them. Each
 * method lays out a fixed-size area, draws a card with a bar and labels in it, and last adds a
 * panel component that is given those pieces. Text, icons and the fill start empty here. The
 * parameterless RankPanel wraps the one that takes a screen and hangs the badge of new ranks on
 * it, while the victory page calls the latter directly.
 */
using Farshore.Content.Sounds;

namespace Farshore.Content.Ui.Menus;

/// <summary>The HUD's rank and pinned-goal widgets.</summary>
public static class ProgressWidgets
{
    public const float Width = 256;

    extension(SceneObject parent)
    {
        /// <summary>The HUD's rank widget, with the badge of new ranks.</summary>
        public RankPanelUI RankPanel()
        {
            var panel = parent.RankPanel(shownOn: EScreenType.Null);
            // Only the wrapper adds this badge: one badge of each type shows in a scene, so a copy
            // on another screen's rank panel would compete with it.
            panel.Object.PromptBadge(EPromptType.Ranks);
            return panel;
        }

        public RankPanelUI RankPanel(EScreenType shownOn)
        {
            var widget = parent.Area("Rank panel", Width, 72);
            // The 36 units kept free at the left are for the rank icon, which is 82 wide and
            // centred 2 inside the plate's left edge, so about half of it hangs outside the plate.
            var button = widget.DarkPanel("Plate", 0, 0).Inset(36, 2, 0, 2).Tappable();
            button.Image!.Sprite = Skins.Dark(Edge.Card with { Lip = 2 });
            var plate = button.Object;
            plate.Bar(104, 22, Tone.Gold, out var fill).Pin(Anchor.BottomRight, 10, 11);
            fill.Fill = 0;
            widget.Add(new SoundSource());
            return widget.Add(new RankPanelUI
            {
                button = button,
                rankImage = plate.Icon(null, 82).CentreOn(Anchor.Left, 2, -1),
                titleText = plate.Text("", TypeSize.Caption).Sized(54, 48).Pin(Anchor.Left, 50, 1),
                counterText = plate.Text("", TypeSize.Label).Within(94).Pin(Anchor.TopRight, 15, 6).Aligned(Anchor.Centre),
                fillerImage = fill,
                fullSound = Sfx.BarFull,
                levelupSound = Sfx.LevelUp,
                allowedScreensList = [shownOn],
            });
        }

        /// <summary>The HUD's pinned daily goal, with the badge of goals to claim. It appears once goals count.</summary>
        public PinnedGoalPanelUI PinnedGoal()
        {
            var widget = parent.Area("Pinned goal", Width, 88);
            var card = widget.Panel("Card", Width, 88, Tone.Pale, Edge.Card);
            card.Tile(null, 66, Tone.Sky, out var icon).Pin(Anchor.Left, 9, 2);
            // The bar starts at 256 - 10 - 164 = 82, just right of the icon tile, which ends at 9
            // + 66 = 75, and in line with the texts at 83.
            card.Bar(164, 16, Tone.Blue, out var fill).Pin(Anchor.BottomRight, 10, 14);
            card.PromptBadge(EPromptType.Goals).Shift(8, 6);
            // The index is one below the first island that counts, so a FirstCountedIsland of 3
            // gives 2. The component sits on the same widget that it lists.
            widget.Add(new DisableIslandIndex { islandIndex = GoalsSystem.FirstCountedIsland - 1, objects = [widget] });
            widget.Add(new SoundSource());
            return widget.Add(new PinnedGoalPanelUI
            {
                button = card.Tappable(),
                icon = icon,
                filler = fill,
                title = card.Text("Daily", 20, Tone.Ink).Pin(Anchor.TopLeft, 83, 8),
                counter = card.Text("", 20, Tone.BlueText).Within(104).Pin(Anchor.TopRight, 12, 8),
                description = card.Text("", 17, Tone.SoftText).Within(164).Pin(Anchor.TopLeft, 83, 33),
                completeSound = Sfx.GoalComplete,
                defaultColor = Tone.Blue,
                completeColor = Tone.Green,
            });
        }
    }
}
