/*
 * Builds the mission card in one call and returns the BattlePanelUI that holds its number, two
 * text lines and button. The reward is read from the current island's config while building, and
 * it decides whether the reward line keeps a placeholder or a finished number.
 */
using Farshore.Content.Config;

namespace Farshore.Content.Ui.Map;

/// <summary>The card that announces the next battle and carries its button.</summary>
internal static class MissionPanel
{
    private const float RowWidth = 306;

    /// <summary>More stars than this would be too small to count, and are told by a number.</summary>
    private const int MostStarsInARow = 5;

    public static BattlePanelUI Build(SceneObject parent)
    {
        var card = parent.Panel("Mission", 340, 252, Tone.Pale, Edge.BigCard);
        card.Add(new NoticeShelter());
        card.Header(60, Tone.Red).Text("MISSION", 34).Pin(Anchor.Left, 22);
        card.Seal("", 100, Tone.Gold, out var number).CentreOn(Anchor.TopRight, -68, -10);
        var islands = Configs.Game.Islands.Data;
        // Past the last island the last one's reward is used: with 10 islands, curIsland 10 reads
        // index 9. The list must hold at least one island.
        var reward = islands[Math.Min(Data.Current.curIsland, islands.Length - 1)].Reward;
        // Up to five, the placeholder stays in the label's text. A reward of 8 gives one star
        // sprite and the number 8 instead, with no placeholder left.
        var stars = reward <= MostStarsInARow ? "{0}" : $" <sprite=1> {reward}";
        return card.Add(new BattlePanelUI
        {
            missionText = number,
            rewardText = Line(card, $"REWARD  <size=24>{stars}</size>", top: 70),
            difficultyText = Line(card, "DIFFICULTY  {0}", top: 114),
            button = card.Button("Battle", Icons.Battle, "BATTLE", RowWidth, 72, Tone.Green).Pin(Anchor.Bottom, 0, 20),
        });
    }

    /// <summary>
    /// Rows of 40 at 70 and 114 leave 4 between them, and the second ends at 154, above the
    /// button's top at 252 - 20 - 72 = 160.
    /// </summary>
    private static Label Line(SceneObject card, string format, float top) =>
        card.Well("Line", RowWidth, 40).Pin(Anchor.Top, 0, top).Text(format, 22, Tone.Ink)
            .Inset(12, 0, 8, 0).Aligned(Anchor.Left);
}
