using Farshore.Content.Islands;

namespace Farshore.Content.Ui.Hud;

/// <summary>
/// The rank label and, before a fight, the card of the mission ahead, which stand in the lower left corner until play
/// begins and so cover neither the rank panel nor the fight.
/// </summary>
public static class StartCards
{
    private const float Margin = 16;

    // The rank's seal stands this far out to the left of its plate.
    private const float SealOverhang = 26;
    private const float Gap = 10;
    private const float CardScale = 0.7f;
    private static readonly Vector2 CardSize = new(440, 280);
    private static readonly Vector2 LabelSize = new(230, 60);

    /// <summary>Builds both under the start view, and gives the mission card's place, which only a fight shows.</summary>
    public static SceneObject Build(SceneObject start)
    {
        var corner = start.Column("Start cards", Gap, Anchor.Left).Pin(Anchor.BottomLeft, Margin + SealOverhang, Margin);
        RankLabel(corner);
        var place = corner.Area("Mission", CardSize.X * CardScale, CardSize.Y * CardScale);
        List<string> missions = [.. Voyage.Plans.Select(plan => $"{plan.Land.Name} Isles")];
        MissionCard(place, missions, [.. Voyage.Plans.Select(plan => plan.Name)]).Scaled(CardScale);
        return place;
    }

    /// <summary>The card of the mission and its next target. Both lists hold a name for each island.</summary>
    public static SceneObject MissionCard(SceneObject parent, List<string> missions, List<string> targets)
    {
        var card = parent.Panel("Mission card", CardSize.X, CardSize.Y, Tone.Pale, Edge.BigCard);
        card.Add(new NoticeShelter());
        var pips = card.Row("Pips").Pin(Anchor.Bottom, 0, 28);
        var progress = pips.Add(new UIProgressPart { normalColor = Tone.Locked, selectColor = Tone.Gold });
        for (int i = 0; i < PanelBattle.TargetsPerMission; i++)
        {
            progress.images.Add(pips.Picture(Skins.Button(30), 80, 30));
        }

        return card.Add(new PanelBattle
        {
            progress = progress,
            textMission = card.Header(68, Tone.Red).Text("", 36),
            textMissionName = card.Text("", TypeSize.Number, Tone.Ink).Pin(Anchor.Top, 0, 82),
            textTarget = card.Text("", 20, Tone.RedText).Pin(Anchor.Top, 0, 138),
            textTargetName = card.Text("", TypeSize.Number, Tone.Ink).Pin(Anchor.Top, 0, 164),
            missions = missions,
            targets = targets,
        }).Object;
    }

    public static SceneObject RankLabel(SceneObject parent)
    {
        var plate = parent.DarkPanel("Rank label", LabelSize.X, LabelSize.Y);
        plate.Bar(160, 30, Tone.Gold, out var fill, out var progress).Pin(Anchor.Right, 14, 1);
        plate.Seal("", 76, Tone.Blue, out var rank).CentreOn(Anchor.Left, 12);
        return plate.Add(new UIRank { textRank = rank, textRankProgress = progress, progressImage = fill }).Object;
    }
}
