/*
 * Shows progress through the island as a bar that glides to its target, with an icon riding on its
 * end. UpdateProgressLevel sets the target and the count, and OnFrame closes the gap. The points
 * between groups are placed and coloured at each update; progressPoints and progressPointsImage
 * are matched by index.
 */
namespace Farshore.Game.Hud.Panels;

/// <summary>The battle's progress bar, with a marker between each two groups of the island.</summary>
public sealed class UIGameProgress : Component
{
    private const float CatchUpRate = 5;

    public required Image progressLevel;
    public required UiRect progressIcon;
    public required Label progressLevelCount;
    public List<UiRect> progressPoints = [];
    public List<Image> progressPointsImage = [];
    public Color progressColorNormal;
    public Color progressColorDone;

    private float targetProgress;

    /// <summary>Takes the island's progress, the size of the current group and how many of it are left.</summary>
    public void UpdateProgressLevel(float val, int max, int cur)
    {
        UpdateProgressPoints(val);
        // An empty group keeps the previous target and count.
        if (max != 0)
        {
            targetProgress = val;
            progressLevelCount.Text = $"{cur}/{max}";
        }
    }

    public void UpdateProgressPoints(float val)
    {
        var groups = BattleManager.instance.island?.groups.Count ?? 0;
        for (var i = 0; i < progressPoints.Count; i++)
        {
            // Four groups have three boundaries, at 0.25, 0.5 and 0.75. Without an island no point
            // is used, so the division by zero groups is not reached.
            var isUsed = i < groups - 1;
            progressPoints[i].Object.Active = isUsed;
            if (isUsed)
            {
                var boundary = (i + 1f) / groups;
                PlaceOnBar(progressPoints[i], boundary);
                progressPointsImage[i].Color = boundary < val ? progressColorDone : progressColorNormal;
            }
        }
    }

    protected override void OnFrame()
    {
        // Covers a share of the remaining gap, a tenth in a frame of 0.02 seconds, so the bar
        // slows as it nears the target.
        progressLevel.Fill = Maths.Lerp(progressLevel.Fill, targetProgress, CatchUpRate * Clock.Delta);
        PlaceOnBar(progressIcon, progressLevel.Fill);
    }

    /// <summary>
    /// A fraction of 0.5 gives offset zero, and 0.25 on a bar 400 wide gives -100.
    /// </summary>
    private void PlaceOnBar(UiRect marker, float fraction) =>
        marker.Offset = marker.Offset with { X = progressLevel.Object.Rect().Size.X * (fraction - 0.5f) };
}
