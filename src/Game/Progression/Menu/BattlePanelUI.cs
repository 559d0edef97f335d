/*
 * Shows the next mission's number at once, then types out reward and difficulty side by side after
 * a delay. The texts that the labels hold at OnCreate serve as format strings, so OnCreate has to
 * read them before UpdateLabel blanks the labels.
 */
namespace Farshore.Game.Progression.Menu;

/// <summary>The mission panel of the map: it types out the next battle's reward and difficulty.</summary>
public sealed class BattlePanelUI : Component
{
    private const string rewardIcon = " <sprite=1>";
    private const string difficultyIcon = " <sprite=3>";
    private const float TypingDelay = 0.7f;
    private const float SecondsPerLetter = 0.05f;

    public required Button button;
    public required Label rewardText;
    public required Label missionText;
    public required Label difficultyText;

    private string rewardFormat = "";
    private string difficultyFormat = "";

    /// <summary>
    /// Repeats the filler and puts it in place of {0}: an amount of 3 gives three icons, 0 gives
    /// none, and a negative amount makes Repeat throw.
    /// </summary>
    public static string GetFilledString(string inputFormat, string inputFiller, int inputAmount) =>
        string.Format(inputFormat, string.Concat(Enumerable.Repeat(inputFiller, inputAmount)));

    public Button GetButton() => button;

    public void UpdateLabel()
    {
        rewardText.Text = "";
        difficultyText.Text = "";
        missionText.SetNumber(Data.Current.countIsland + 1);
        CallAfter(TypingDelay, StartShowReward);
    }

    protected override void OnCreate()
    {
        rewardFormat = rewardText.Text;
        difficultyFormat = difficultyText.Text;
    }

    private static IEnumerator<Wait> TypeOut(Label label, string title, string finishedLine)
    {
        // Runs one step beyond the letters. For "REWARD", steps 1 to 6 show "R" up to the full
        // word and step 7 swaps in the finished line, 0.35 seconds after the start.
        for (var typed = 1; typed <= title.Length + 1; typed++)
        {
            yield return Wait.Seconds(SecondsPerLetter);
            label.Text = typed <= title.Length ? title[..typed] : finishedLine;
        }
    }

    private void StartShowReward()
    {
        // The panel may have been switched off during the delay, as MenuScreen.Show can do right
        // after it calls UpdateLabel.
        if (IsRunning)
        {
            var island = RankSystem.i.GetCurrentIslandData();
            StartRoutine(ShowTextReward(island));
            StartRoutine(ShowTextDiff(island));
        }
    }

    private IEnumerator<Wait> ShowTextReward(IslandData island) =>
        TypeOut(rewardText, "REWARD", GetFilledString(rewardFormat, rewardIcon, island.Reward));

    private IEnumerator<Wait> ShowTextDiff(IslandData island) =>
        TypeOut(difficultyText, "DIFFICULTY", GetFilledString(difficultyFormat, difficultyIcon, island.Difficulty));
}
