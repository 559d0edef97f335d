/*
 * Waits a moment after the first frame, then calls Show if this is the game scene outside base
 * mode. Show collects the unseen enemy kinds and stays closed when there are none. Otherwise the
 * continue button steps through them by index, and the click on the last one hides the popup and
 * saves the seen set. The search relies on OnCreate having filled enemiesDictionary and loaded
 * seenEnemies.
 */
namespace Farshore.Game.Progression.Popups;

/// <summary>Presents each enemy kind of the island that the player has never seen. It must be active on start.</summary>
public sealed class EnemyPopupPanelUI : PopupPanelUI
{
    public const string seenEnemiesSaveKey = "seen_enemies";
    private const float StartDelay = 0.8f;
    private const float ExchangeTime = 0.3f;

    public required SceneObject raysTransform;
    public required SceneObject previewTransform;
    public required Button continueButton;
    public required Label titleText;
    public required Label descriptionText;
    public List<EnemyConfig> enemyConfigs = [];

    private readonly List<EEnemyType> enemiesToShow = [];
    private readonly Dictionary<EEnemyType, EnemyConfig> enemiesDictionary = [];
    private HashSet<EEnemyType> seenEnemies = [];
    private SoundSource audioSource = null!;
    private int currentEnemy;
    private bool isClickable;

    public override void Show()
    {
        SearchEnemies();
        // Returns before base.Show, so with nothing new the popup never opens.
        if (enemiesToShow.Count == 0)
        {
            return;
        }

        base.Show();
        isClickable = true;
        ShowEnemyPreview(0);
        audioSource.Play();
    }

    public void OnButtonClicked()
    {
        if (!isClickable)
        {
            return;
        }

        TweenFeedback.PositiveFeedbackSmall(continueButton.Object);
        // With 3 kinds, clicks at index 0 and 1 move on; at index 2 the test 3 < 3 fails and the
        // popup closes.
        if (currentEnemy + 1 < enemiesToShow.Count)
        {
            ShowEnemyPreview(currentEnemy + 1);
            return;
        }

        Hide();
        // SearchEnemies has already added the kinds in memory, but they are stored only here. If
        // the scene is left before the last click, they are presented again next time.
        Saves.Save(seenEnemiesSaveKey, seenEnemies);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        audioSource = Require<SoundSource>();
        tweenScaleTime = 0.6f;
        tweenDelayTime = 0.1f;
        raysTransform.TurnForever();
        continueButton.Clicked += OnButtonClicked;
        InitializeConfigs();
        seenEnemies = Saves.Load(seenEnemiesSaveKey, seenEnemies);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(InitializeCoroutine());
    }

    private void InitializeConfigs()
    {
        foreach (var config in enemyConfigs)
        {
            // Add throws on a repeated key, so two configs must not share a Key.
            enemiesDictionary.Add(config.Key, config);
        }
    }

    private IEnumerator<Wait> InitializeCoroutine()
    {
        yield return Wait.Seconds(StartDelay);
        if (Stage.SceneName == SceneNames.Game && !Data.Current.IsBaseMode)
        {
            Show();
        }
    }

    private void SearchEnemies()
    {
        enemiesToShow.Clear();
        if (Stage.Find<Island>() is not { } island)
        {
            // Without an island the list stays empty, which keeps Show from opening.
            return;
        }

        // The groups' roots are still hidden at this time, so each unit's own flag decides.
        var units = island.groups.SelectMany(group => group.enemy.AllInChildren<Unit>(inactiveToo: true));
        foreach (var unit in units.Where(unit => unit.Object.Active && unit.enemyType != EEnemyType.Null))
        {
            // The order of the two tests matters: a kind without a config or preview is not marked
            // as seen, so it can still be presented once it has one. Add answers false for a kind
            // already in the set, so three units of one new kind give a single entry.
            if (enemiesDictionary.GetValueOrDefault(unit.enemyType)?.PreviewTemplate is not null
                && seenEnemies.Add(unit.enemyType))
            {
                enemiesToShow.Add(unit.enemyType);
            }
        }
    }

    private void ShowEnemyPreview(int inputNumber)
    {
        currentEnemy = inputNumber;
        var config = enemiesDictionary[enemiesToShow[inputNumber]];
        // The first preview appears along with the popup itself; later ones have to shrink the old
        // content away first.
        if (inputNumber == 0)
        {
            Present(config);
            return;
        }

        // Clicks are ignored from here until the new content has grown back. The swap happens at
        // scale 0 after 0.3 seconds, and clicks count again after about 0.6.
        isClickable = false;
        ScaleContent(0).Then(() =>
        {
            Present(config);
            ScaleContent(1).Then(() => isClickable = true);
        });
    }

    private Tween ScaleContent(float scale)
    {
        descriptionText.Object.TweenScale(scale, ExchangeTime).Unscaled();
        // Both tweens last equally long, so waiting for this one covers the description as well.
        return previewTransform.TweenScale(scale, ExchangeTime).Unscaled();
    }

    private void Present(EnemyConfig config)
    {
        titleText.Text = config.Title;
        descriptionText.Text = config.Description;
        PreviewSystem.i.CreatePreview(config.PreviewTemplate, inputRotating: true);
    }
}
