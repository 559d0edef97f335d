namespace Farshore.Game.Progression.Victory;

/// <summary>The victory screen with a single star counter. Its button waits until the stars have arrived.</summary>
public sealed class SimpleVictoryScreen : MonoScreen
{
    private const string counterFormat = RankSystem.StarTag + "{0}";

    public required Label levelText;
    public required Label counterText;

    public SceneObject GetCounterTextTransform() => counterText.Object;

    public void SetRewardAmount(int rewardAmount) => counterText.Text = string.Format(counterFormat, rewardAmount);

    public void OnStarsAdded() => mainButton.SetInteractable(true);

    public override void Show(float inputTweenModifier)
    {
        base.Show(1);
        mainButton.SetInteractable(false);
        Require<SoundSource>().Play();
        levelText.Text = $"Mission {Data.Current.countIsland}";
    }
}
